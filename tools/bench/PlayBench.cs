/*
 * Measures the frames of one game that goes through the themes in turn: it applies a theme, starts
 * the daily board, idles, swipes words until one is left, and backs out for the next theme. The
 * meter draws after every step, so a recorded time holds both the game's work and the drawing.
 * Falling and idle frames are kept for each theme to find the heaviest, while starts and finds are
 * pooled over all themes.
 */
using Zorvane.App.Daily;
using Zorvane.App.Themes;

namespace Zorvane.Tools.Bench;

/// <summary>Plays the daily challenge's ten-word board on every theme.</summary>
static class PlayBench
{
    const int TenWords = 3;
    const double MedianBudget = 4, SlowBudget = 8, GarbageBudget = 100;

    // Long enough to take in three of the timed saves.
    const int IdleFrames = 1800;

    public static void Run(TextWriter output)
    {
        using var meter = new FrameMeter(output, "Ten-word board");
        Timings starts = [], finds = [];
        List<(string Theme, Timings Falling, Timings Idle, double Garbage)> themes = [];
        foreach (string theme in ThemeManager.Instance.Themes.Select(theme => theme.ID))
        {
            ThemeManager.Instance.ApplyTheme(theme);
            meter.Play.Settle();
            starts.AddRange(meter.Record(() => DailyChallengeManager.Instance.StartGame(TenWords), seconds: 3));
            // The tuple is evaluated from left to right, so the idle frames are recorded before
            // garbage is counted, both on an untouched board.
            var (idle, garbage) = (meter.Record(() => meter.Play.Wait(2)), GarbagePerFrame(meter.Play));
            var falling = FindWords(meter, finds);
            meter.Report($"tiles fall, {theme}", falling, IsSmooth(falling));
            themes.Add((theme, falling, idle, garbage));
            meter.Play.Press(Key.Back);
            meter.Play.Settle();
        }

        var heaviest = themes.MaxBy(theme => theme.Falling.Median);
        meter.Report($"tiles fall, heaviest theme ({heaviest.Theme})", heaviest.Falling, IsSmooth(heaviest.Falling));
        var busiest = themes.MaxBy(theme => theme.Idle.Median);
        meter.Report($"idle, heaviest theme ({busiest.Theme})", busiest.Idle);
        meter.Report("a word is found and saved", finds);
        meter.Report("a daily level starts", starts);
        var (name, _, _, most) = themes.MaxBy(theme => theme.Garbage);
        output.WriteLine(FormattableString.Invariant($"  idle, it allocates at most {most:F1} bytes a frame ({name})")
            + BenchCommand.Verdict(most < GarbageBudget));
    }

    /// <summary>
    /// Of 200 frames the two slowest may exceed 8 ms, as Percentile(99) takes index (200 * 99 + 99)
    /// / 100 - 1 = 197 of the sorted times.
    /// </summary>
    static bool IsSmooth(Timings frames) => frames.Median <= MedianBudget && frames.Percentile(99) <= SlowBudget;

    /// <summary>Swipes all words but the last, and returns the frames in which the tiles were falling.</summary>
    static Timings FindWords(FrameMeter meter, Timings finds)
    {
        Timings falling = [];
        var play = meter.Play;
        for (int left = play.Levels.ActiveLevelData!.Words.Count; left > 1; left--)
        {
            play.ClearTheWay();
            string word = play.FormableWord();
            finds.Add(meter.Record(() => play.Swipe(word))[^1]);
            falling.AddRange(meter.Record(play.WaitForBoard));
        }
        return falling;
    }

    static double GarbagePerFrame(Play play)
    {
        // Nothing is being recorded here, so a growing list of timings cannot add to the count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        play.Step(IdleFrames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames;
    }
}
