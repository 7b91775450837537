/*
 * Swipes through the campaign and fails when a level, the state, the save or the memory use is not
 * as it should be. Run plays English first, and inside that attempt also reads from the game's
 * data the list of languages that run.Games then works through. Both kinds of game go through
 * PlayLevels, whose callback takes a footprint in English and raises a counter elsewhere.
 */
using Zorvane.App;
using Zorvane.Puzzle;
using static Zorvane.Tools.Soak.Checks;

namespace Zorvane.Tools.Soak;

/// <summary>A player who swipes every English level in one sitting, and the first levels of every other language.</summary>
static class CampaignSoak
{
    /// <summary>Later boards are larger and later themes busier, and every level leaves a line of statistics.</summary>
    const double ObjectSlack = 1.2, MemorySlack = 1.25;

    public static string Run(SoakRun run)
    {
        List<Footprint> footprints = [];
        List<string> languages = [];
        // English is played alone, since memory is measured for the whole process.
        run.Attempt("English", () =>
        {
            using var play = Play.NewInstall(options: new() { Host = new() { Seed = run.Seed } });
            languages.AddRange(Controller.Data.categoriesTextAsset.Keys.Where(code => code != "en").Order());
            play.Watched(() => PlayEnglish(play, run.Pick<int?>(null, 20), footprints));
        });

        int others = 0;
        run.Games(languages, (language, chance) =>
        {
            using var play = Play.NewInstall(options: new() { Language = language, Host = new() { Seed = chance.Next() } });
            Require(Controller.CurrentLanguage == language, $"The game is in {Controller.CurrentLanguage}.");
            // The counter is raised atomically, so it stays right when games finish levels on
            // several threads.
            play.Watched(() => PlayLevels(play, 1, run.Pick(50, 3), () => Interlocked.Increment(ref others)));
        });

        string figures = $"{footprints.Count} English levels and {others} in {languages.Count} other languages";
        if (footprints.Count < 4)
            return figures;
        // Rounding the size up gives at most four chunks: 40 footprints make four of 10, while 5
        // make 2, 2 and 1. With four or more there is always a second chunk to compare with the
        // last.
        var quarters = footprints.Chunk((footprints.Count + 3) / 4).Select(Footprint.Peak).ToList();
        var (early, late) = (quarters[1], quarters[^1]);
        // Only a full run is judged; a sampled one just reports its peaks. An early peak of 1000
        // objects allows a late one of up to 1200.
        if (run.IsFull && (late.Objects > early.Objects * ObjectSlack || late.Heap > early.Heap * MemorySlack
            || late.Process > early.Process * MemorySlack))
            run.Fail("The game grows as it is played.");
        return $"{figures}; peaks in the second and the last quarter: {early.Objects} and {late.Objects} scene objects, "
            + $"{early.Heap:F1} and {late.Heap:F1} MB of heap, {early.Process:F0} and {late.Process:F0} MB in all";
    }

    /// <param name="sample">Plays only so many levels at each end of the campaign.</param>
    static void PlayEnglish(Play play, int? sample, List<Footprint> footprints)
    {
        int last = Controller.Data.Chapters[^1].endLevelNumber;
        PlayLevels(play, 1, sample ?? last, Measure);
        // With a sample of 20 and a last level of 100, this jumps to level 81 and plays 81 to 100.
        if (sample is { } count)
            PlayLevels(play.AtLevel(last - count + 1), last - count + 1, last, Measure);
        Require(
            (play.Screen, play.Popup) == (Macros.SCREENS.MAIN, Macros.POPUPS.MESSAGE),
            "The player is not told that every level is solved.");
        // After the restart the number can only come from what was saved.
        play.Restart();
        Require(play.Levels.LastCompletedLevelNumber == last, $"Only {play.Levels.LastCompletedLevelNumber} levels were saved.");
        play.Tour();

        void Measure() => footprints.Add(Footprint.Take());
    }

    static void PlayLevels(Play play, int first, int last, Action solved)
    {
        play.TapIfReachable("PlayButton");
        for (int level = first; level <= last; level++)
        {
            play.WaitForBoard();
            Require(play.Level == level, $"Level {play.Level} came in place of level {level}.");
            play.CheckState();
            play.Draw();
            play.SolveLevel();
            // Called before the panel is left, so a footprint is taken with the solved level still
            // loaded.
            solved();
            play.NextLevel();
        }
    }
}
