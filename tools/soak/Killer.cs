/*
 * Checks that a game killed at a random moment keeps what it had reported as saved or paid.
 * KillAndInspect is the way in: RunAndKill starts the process and returns the whole lines it
 * printed, Seen and Purchases are updated from these, and Inspect opens a copy of the folder in
 * the present process and compares. Seen, Purchases and startUp carry over from kill to kill, so a
 * Killer must stay with one folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Zorvane.App.Economy;
using static Zorvane.Tools.Soak.Checks;

namespace Zorvane.Tools.Soak;

/// <summary>Starts a <see cref="Victim"/> on a folder, kills it, and holds what is left there against what it had said.</summary>
sealed class Killer(TempFolder folder, Random chance)
{
    const int LongestPlayMilliseconds = 1200, StartingTiles = 1;

    /// <summary>How long the last whole start-up took, so that a kill can fall anywhere in the next.</summary>
    TimeSpan startUp = TimeSpan.FromSeconds(1);

    public int Kills { get; private set; }
    public int KillsInStartUp { get; private set; }
    public int KillsInAWrite { get; private set; }
    public Achievement Seen { get; private set; } = new(1, [], 0);

    /// <summary>The transactions that the store has charged.</summary>
    public HashSet<string> Purchases { get; } = [];

    public void KillAndInspect()
    {
        // Taken before the start, so that a .tmp file left by an earlier kill is older and does
        // not count as a write cut off now.
        var began = DateTime.UtcNow;
        var said = RunAndKill();
        Kills++;
        KillsInStartUp += said.Contains(Victim.Playing) ? 0 : 1;
        if (folder.Files().Any(file => file.EndsWith(".tmp") && File.GetLastWriteTimeUtc(folder[file]) > began))
            KillsInAWrite++;
        // Splitting into two parts at most keeps the spaces inside the JSON. A later Saved line
        // replaces the earlier one, so Seen ends as the last report.
        foreach (string[] line in said.Select(line => line.Split(' ', 2)))
        {
            if (line is [Victim.Saved, var json])
                Seen = JsonSerializer.Deserialize<Achievement>(json)!;
            else if (line is [Victim.Paid, var transaction])
                Purchases.Add(transaction);
        }
        Inspect();
    }

    static Process Start(params string[] args)
    {
        // Under the dotnet host the running program is dotnet itself, which needs the assembly's
        // path as its first argument.
        string program = Environment.ProcessPath!;
        string[] library = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Victim).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(program, [.. library, .. args]) { RedirectStandardOutput = true })!;
    }

    List<string> RunAndKill()
    {
        using var victim = Start("soak", Victim.Switch, folder.Path, chance.Next().ToString(CultureInfo.InvariantCulture));
        List<string> said = [];
        var (isEarly, share) = (chance.OneIn(6), chance.NextDouble());
        ListenUntil(Victim.Starting);
        if (!isEarly)
        {
            var watch = Stopwatch.StartNew();
            ListenUntil(Victim.Playing);
            startUp = watch.Elapsed;
        }
        // An early kill falls within the length of the last measured start-up, counted from
        // Starting; the others fall up to 1200 ms after Playing. A share of 0.5 then waits 600 ms.
        bool endedByItself = victim.WaitForExit(share * (isEarly ? startUp : TimeSpan.FromMilliseconds(LongestPlayMilliseconds)));
        victim.Kill();
        // Kill does not wait for the end, so this does, before the files are inspected.
        victim.WaitForExit();
        Require(!endedByItself, $"After {Kills} kills the game ended by itself.");
        // What follows the last line feed was cut off.
        return [.. said, .. victim.StandardOutput.ReadToEnd().Split(Environment.NewLine)[..^1]];

        void ListenUntil(string word)
        {
            // A null line means that the output has ended, so a victim that dies early does not
            // leave the loop waiting.
            while (!said.Contains(word) && victim.StandardOutput.ReadLine() is { } line)
                said.Add(line);
        }
    }

    /// <summary>Looks at a copy, so that the next victim has to recover from the same wreck.</summary>
    void Inspect()
    {
        using var copy = folder.Copy();
        // A kill can fall after the charge but before the Paid line, so the store's unfinished
        // transactions are added here. The set counts a transaction known from both sides once.
        using var play = Play.NewInstall(copy, new()
        {
            BeforeStart = sandbox => Purchases.UnionWith(sandbox.Store.Unfinished.Select(transaction => transaction.Id)),
        });
        play.Watched(() =>
        {
            Require(!copy.Files().Any(file => file.EndsWith(".damaged")), "A kill damaged a file.");
            play.GoHome();
            play.Tap("PlayButton");
            play.WaitForBoard();
            var found = Achievement.Of(play);
            Require(found.Includes(Seen), $"Kill {Kills} left {found} of {Seen}.");
            int tiles = play.Wallet.Get(WALLET_TYPE.TILE), each = StoreManager.Instance.GetProcessedProduct(Victim.Product)!.tile;
            // Equality catches lost and doubled purchases alike: with 5 tiles a purchase, three
            // purchases must leave 1 + 5 * 3 = 16.
            Require(
                tiles == StartingTiles + each * Purchases.Count,
                $"Kill {Kills} left {tiles} tile hints of {Purchases.Count} purchases.");
            play.FindAWord();
        });
    }
}
