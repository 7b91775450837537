/*
 * Runs several installations side by side, each with its own folder and its own Killer, and adds
 * up the killers' figures once all are done.
 */
using System.Collections.Concurrent;

namespace Zorvane.Tools.Soak;

/// <summary>Real processes, killed at random moments, one after another on the same data folder.</summary>
static class KillSoak
{
    public static string Run(SoakRun run)
    {
        var (installations, killsEach) = run.Pick((8, 25), (4, 4));
        ConcurrentBag<Killer> killers = [];
        run.Games(Enumerable.Repeat("a new installation", installations), (_, chance) =>
        {
            using var folder = new TempFolder();
            // One killer serves all the kills on a folder, since it remembers what earlier victims
            // reported.
            var killer = new Killer(folder, chance);
            killers.Add(killer);
            for (int kill = 0; kill < killsEach; kill++)
                killer.KillAndInspect();
        });
        // Seen starts at level 1, so a killer that has seen level 5 adds four levels.
        return $"{killers.Sum(killer => killer.Kills)} kills, "
            + $"{killers.Sum(killer => killer.KillsInStartUp)} of them in the start-up "
            + $"and {killers.Sum(killer => killer.KillsInAWrite)} in the middle of a write; "
            + $"{killers.Sum(killer => killer.Seen.Level - 1)} levels "
            + $"and {killers.Sum(killer => killer.Purchases.Count)} purchases kept";
    }
}
