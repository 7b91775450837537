/*
 * Reads the command line, runs the chosen scenarios one after another on a shared SoakRun and
 * turns its failures into an exit code. The same entry point serves the child processes that
 * Killer starts, which Run sends straight to Victim.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zorvane.Tools.Soak;

/// <summary>Tries to make the game fail or lose progress, in five ways, and prints what it measured.</summary>
public static class SoakCommand
{
    public const string Usage = "[SCENARIO] [--short] [--seed N] [--game N]";

    static readonly (string Name, Func<SoakRun, string> Run)[] scenarios =
    [
        ("campaign", CampaignSoak.Run),
        ("random", RandomSoak.Run),
        ("kills", KillSoak.Run),
        ("damage", DamageSoak.Run),
        ("hostile", HostileSoak.Run),
    ];

    public static int Run(string[] args)
    {
        if (args is [Victim.Switch, var folder, var seed])
            return Victim.PlayUntilKilled(folder, int.Parse(seed, CultureInfo.InvariantCulture));

        List<string> rest = [.. args];
        var names = scenarios.Select(scenario => scenario.Name);
        // Each option is removed from the list as it is read, so what remains must be names of
        // scenarios.
        var run = new SoakRun(
            TakeNumber(rest, "--seed") ?? Random.Shared.Next(), rest.Remove("--short"), TakeNumber(rest, "--game"));
        if (rest.Except(names).Any())
        {
            Console.Error.WriteLine($"Usage: soak {Usage}\nThe scenarios: {string.Join(' ', names)}");
            return 2;
        }

        Console.WriteLine($"Seed {run.Seed}");
        // Scenarios run in the order of the table, whatever the order of the arguments; no name
        // means all.
        foreach (var (name, play) in scenarios.Where(scenario => rest.Count == 0 || rest.Contains(scenario.Name)))
        {
            // Failures add up over the whole run, so the difference is the scenario's own: from 3
            // to 5 prints "FAILED 2 times".
            var (watch, failures) = (Stopwatch.StartNew(), run.Failures);
            string figures = play(run);
            string verdict = run.Failures == failures ? "passed" : $"FAILED {run.Failures - failures} times";
            Console.WriteLine($"{name}: {verdict} in {watch.Elapsed.TotalSeconds:F0} s; {figures}");
        }
        return run.Failures == 0 ? 0 : 1;
    }

    static int? TakeNumber(List<string> args, string option)
    {
        int at = args.IndexOf(option);
        // An option without a valid number stays in the list, and Run then answers with the usage
        // and exit code 2.
        if (at < 0 || !int.TryParse(args.ElementAtOrDefault(at + 1), CultureInfo.InvariantCulture, out int number))
            return null;
        args.RemoveRange(at, 2);
        return number;
    }
}
