using System.Diagnostics;
using Zorvane.Puzzle.Content;
using Zorvane.Puzzle.Generation;
using Zorvane.Puzzle.Levels;

namespace Zorvane.Tools.Bench;

/// <summary>Times the board of every campaign level, and of every daily level of the next ten years, in every language.</summary>
/// <remarks>
/// The game gives a slow generation up and tries another seed, so a player on a slow machine would meet another puzzle than
/// everyone else. The content is tuned to keep every board far below that limit.
/// </remarks>
public static class BoardBench
{
    const int Years = 10;
    const int Difficulties = 4;
    const int Repeats = 3;
    const int BudgetMilliseconds = 250;

    public static void Run(TextWriter output)
    {
        int thisYear = TimeProvider.System.GetLocalNow().Year;
        var data = ZVData.FromFolder(Path.Combine(Folders.Content, "words"));
        output.WriteLine($"Boards: campaign and days of {thisYear} to {thisYear + Years}; budget {BudgetMilliseconds} ms");
        foreach (string language in data.levelsTextAsset.Keys)
        {
            data.CurrentLanguage = () => language;
            data.Setup();
            var timings = Campaign(data).Concat(Dailies(data, thisYear))
                .Select(level => (level, time: Milliseconds(level)))
                .OrderByDescending(timing => timing.time)
                .ToList();

            var (slowest, time) = Slowest(timings);
            double median = timings[timings.Count / 2].time;
            var figures = FormattableString.Invariant($"{timings.Count} boards, median {median:F2} ms, worst {time,6:F2} ms");
            output.WriteLine($"{language,-5} {figures} ({Describe(slowest)}){BenchCommand.Verdict(time < BudgetMilliseconds)}");
        }
    }

    /// <summary>A timing may have caught the machine busy, so those that could be the worst get their best of several.</summary>
    static (LevelData level, double time) Slowest(List<(LevelData level, double time)> slowestFirst)
    {
        var worst = (slowestFirst[0].level, time: 0.0);
        foreach (var (level, _) in slowestFirst.TakeWhile(timing => timing.time > worst.time))
        {
            double best = Enumerable.Range(0, Repeats).Min(_ => Milliseconds(level));
            if (best > worst.time)
                worst = (level, best);
        }
        return worst;
    }

    static IEnumerable<LevelData> Campaign(ZVData data)
    {
        for (int index = 0; data.GetPackAndLevel(index, out _, out var level); index++)
            yield return level;
    }

    static IEnumerable<LevelData> Dailies(ZVData data, int firstYear)
    {
        for (int year = firstYear; year <= firstYear + Years; year++)
        {
            for (int difficulty = 0; difficulty < Difficulties; difficulty++)
            {
                data.GetDailyPackAndLevel(year, 1, difficulty, out var pack, out _);
                foreach (var level in pack.LevelDatas.Skip(1).Take(DateTime.IsLeapYear(year) ? 366 : 365))
                    yield return level;
            }
        }
    }

    static double Milliseconds(LevelData level)
    {
        var (rows, cols, seed) = level.BoardRequest;
        long started = Stopwatch.GetTimestamp();
        if (BoardCreator.Create(level.Words, rows, cols, seed) is null)
            throw new InvalidDataException($"No board for {level}");
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    static string Describe(LevelData level) => $"index {level.LevelIndex}, {level.Words.Count} words of {level.Category.ID}";
}
