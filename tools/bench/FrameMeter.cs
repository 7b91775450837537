using System.Diagnostics;
using Zorvane.Game;

namespace Zorvane.Tools.Bench;

/// <summary>A game at the full size of the canvas that draws after every frame, as the window does, and times both.</summary>
sealed class FrameMeter : IDisposable
{
    public const int Width = (int)Canvas.ReferenceWidth, Height = (int)Canvas.ReferenceHeight;
    public const double FrameBudget = 16;

    const int Copies = 15;

    readonly TextWriter output;
    readonly uint[] picture = new uint[Width * Height], copy = new uint[Width * Height];
    Timings? recording;

    /// <summary>Starts a new installation, and takes it to the home screen of a player for whom everything is open.</summary>
    public FrameMeter(TextWriter output, string title)
    {
        this.output = output;
        output.WriteLine($"{$"{title} ({Width}x{Height}, ms)",-44} frames  median     p99   worst    copy");
        Array.Fill(picture, uint.MaxValue);
        ZorvaneGame.WarmUp();
        Play = Play.Launch(options: new() { Host = new() { Width = Width, Height = Height } });
        Play.Stepped += Draw;
        Play.WaitForFirstScreen();
        Play.AsRegular(nextLevel: 600);
    }

    public Play Play { get; }

    /// <summary>Times every frame that the player's doings take.</summary>
    public Timings Record(Action doings)
    {
        var frames = recording = [];
        doings();
        recording = null;
        return frames;
    }

    /// <summary>Times the frame in which the game does this, as it would for a button, and those that follow.</summary>
    public Timings Record(Action inFrame, double seconds) => Record(() =>
    {
        MainThread.Post(inFrame);
        Play.Wait(seconds);
    });

    public void Report(string name, Timings frames) => Report(name, frames, frames.Worst <= FrameBudget);

    /// <summary>Prints a row, with what a bare copy of a whole frame takes just now to show how quick the machine is.</summary>
    public void Report(string name, Timings frames, bool isInBudget) => output.WriteLine(FormattableString.Invariant(
        $"  {name,-42} {frames.Count,6} {frames.Median,7:F2} {frames.Percentile(99),7:F2} {frames.Worst,7:F2} {TimeCopy(),7:F2}")
        + BenchCommand.Verdict(isInBudget));

    public void Dispose() => Play.Dispose();

    void Draw(TimeSpan frame)
    {
        long started = Stopwatch.GetTimestamp();
        Play.Draw();
        recording?.Add((frame + Stopwatch.GetElapsedTime(started)).TotalMilliseconds);
    }

    double TimeCopy()
    {
        Timings copies = [];
        while (copies.Count < Copies)
        {
            long started = Stopwatch.GetTimestamp();
            picture.CopyTo(copy, 0);
            copies.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return copies.Median;
    }
}
