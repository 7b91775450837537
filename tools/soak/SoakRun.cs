using System.Collections.Concurrent;

namespace Zorvane.Tools.Soak;

/// <summary>One soak: its seed, its length and its failures.</summary>
/// <param name="onlyGame">The number of the one game of a scenario to play, for looking into a failure.</param>
sealed class SoakRun(int seed, bool isShort, int? onlyGame)
{
    const int MostThreads = 4;

    int failures;

    public int Seed => seed;
    public int Failures => failures;

    /// <summary>Nothing is left out, so the figures may be held against their targets.</summary>
    public bool IsFull => !isShort && onlyGame is null;

    public T Pick<T>(T full, T brief) => isShort ? brief : full;

    /// <summary>Plays games side by side. Each has a generator of its own, so it goes the same way alone.</summary>
    public void Games<T>(IEnumerable<T> cases, Action<T, Random> play)
    {
        var numbered = cases.Index().Where(game => game.Index == (onlyGame ?? game.Index));
        Parallel.ForEach(
            Partitioner.Create(numbered, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Math.Min(MostThreads, Environment.ProcessorCount) },
            game => Attempt($"Game {game.Index} ({game.Item})", () => play(game.Item, ChanceOf(game.Index))));
    }

    /// <summary>Whatever the action raises is a failure, and the soak goes on.</summary>
    public void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Fail($"{what}: {(error is GameFaultException ? error.Message : error)}");
        }
    }

    public void Fail(string message)
    {
        Interlocked.Increment(ref failures);
        Console.Error.WriteLine(message);
    }

    // Generators with neighbouring seeds draw alike, so the seeds are themselves drawn.
    Random ChanceOf(int game)
    {
        var seeds = new Random(seed);
        return new(Enumerable.Range(0, game + 1).Select(_ => seeds.Next()).ToList()[game]);
    }
}
