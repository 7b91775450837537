/*
 * Runs benchmarks from one table of names and methods, in the order of the table whatever the
 * order of the arguments, and words a missed budget for them.
 */
namespace Zorvane.Tools.Bench;

/// <summary>Runs the benchmarks that are named, or all of them.</summary>
public static class BenchCommand
{
    static readonly (string Name, Action<TextWriter> Run)[] benchmarks =
    [
        ("screens", ScreenBench.Run),
        ("play", PlayBench.Run),
        ("boards", BoardBench.Run),
    ];

    public static int Run(string[] args)
    {
        var names = benchmarks.Select(benchmark => benchmark.Name).ToList();
        // One unknown name ends the run with 2 before anything is timed.
        if (args.Except(names).Any())
        {
            Console.Error.WriteLine($"The benchmarks are: {string.Join(' ', names)}");
            return 2;
        }

        foreach (var (_, run) in benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)))
            run(Console.Out);
        return 0;
    }

    internal static string Verdict(bool isInBudget) => isInBudget ? "" : " OVER BUDGET";
}
