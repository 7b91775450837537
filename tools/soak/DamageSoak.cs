using Zorvane.App;
using Zorvane.App.Economy;
using static Zorvane.Tools.Soak.Checks;

namespace Zorvane.Tools.Soak;

/// <summary>Every file of a well-used installation in turn, damaged in every way.</summary>
static class DamageSoak
{
    /// <summary>A digest of the other files, which is written and never read.</summary>
    const string Digest = "save";

    /// <summary>Rightly starts afresh when the credentials that it describes are lost.</summary>
    const string Tokens = "ServiceData.dat";

    /// <summary>Plays the remote configuration's server, whose values are meant to change the settings record.</summary>
    const string Server = "remote-config.json";

    /// <summary>A saved board is of use only in its own language, and English is what a lost record would say.</summary>
    static PlayOptions German { get; } = new() { Language = "de" };

    public static string Run(SoakRun run)
    {
        using var sound = new TempFolder();
        HashSet<Fact> lasting = [];
        run.Attempt("The undamaged installation", () =>
        {
            Veteran.Install(sound, German.Language, StoreProduct.RemoveAds);
            using var restarted = sound.Copy();
            StartAndQuit(restarted);
            lasting = [.. Facts(sound).Intersect(Facts(restarted))];
        });

        Damage[] kinds = [Damage.Emptied, Damage.CutShort, Damage.Flipped, Damage.OtherJson, Damage.WrongValues];
        Damage[] damages = [.. kinds, .. kinds[2..], .. Enumerable.Repeat(Damage.WrongValues, 4)];
        var files = sound.Files().Where(file => Path.GetFileName(file) != Server).ToList();
        var sample = new Random(run.Seed);
        var cases = run.Pick(
            files.SelectMany(file => damages.Select(damage => (file, damage))),
            files.Select(file => (file, damage: sample.OneOf<Damage>(kinds))));
        int starts = 0, keptAside = 0;
        run.Games(cases, (trial, chance) =>
        {
            using var folder = sound.Copy();
            byte[] damaged = trial.damage.Apply(File.ReadAllBytes(folder[trial.file]), chance);
            File.WriteAllBytes(folder[trial.file], damaged);
            StartAndQuit(folder);
            Interlocked.Increment(ref starts);
            var lost = lasting.Where(fact => fact.File != trial.file).Except(Facts(folder)).ToList();
            Require(lost.Count == 0, $"Other files lost {string.Join(", ", lost)}.");

            using var play = Play.NewInstall(folder, German);
            // A flipped bit may leave a record that is sound and says something else; no game can tell.
            bool isUnusable = Damage.Read(damaged) is null;
            Require(!isUnusable || Controller.CurrentLanguage == German.Language, "The language is lost.");
            Require(Controller.AreAdsDisabled(), "The adverts are back.");
            play.Watched(play.Tour);
            play.Quit();
            if (Holds(trial.file + ".damaged"))
                Interlocked.Increment(ref keptAside);
            else if (IsTheGames(trial.file) && damaged.Length > 0 && isUnusable)
                Require(Holds(trial.file), "The file was written over and not kept aside.");

            bool Holds(string file) => File.Exists(folder[file]) && File.ReadAllBytes(folder[file]).SequenceEqual(damaged);
        });
        return $"{files.Count} files, {starts} starts on a damaged one, {keptAside} kept aside; "
            + $"{lasting.Count} stored values watched";
    }

    /// <summary>What lies in folders belongs to the stand-ins, and holds no progress.</summary>
    static bool IsTheGames(string file) => file == Path.GetFileName(file) && file != Digest;

    static void StartAndQuit(TempFolder folder)
    {
        using var play = Play.NewInstall(folder, German);
        play.Watched(play.CheckState);
        play.Quit();
    }

    static IEnumerable<Fact> Facts(TempFolder folder) =>
        from file in folder.Files()
        where IsTheGames(file) && file != Tokens
        from member in Damage.Read(File.ReadAllBytes(folder[file]))?.Members ?? []
        from value in member.Value.IsArray ? member.Value.Children : [member.Value]
        select new Fact(file, member.Key, value.AsText);

    /// <summary>A stored value. Each entry of a list is one, since a list that has only grown has lost nothing.</summary>
    sealed record Fact(string File, string Key, string Value)
    {
        public override string ToString() => $"{Key} of {File}";
    }
}
