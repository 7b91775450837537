using System.Diagnostics;

namespace Zorvane.Desktop;

/// <summary>Starts frames on an even beat.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double beat;

    /// <summary>Sleeps until the next frame is due, and returns the seconds that it covers.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        double period = 1.0 / Math.Max(1, framesPerSecond), last = beat, now = watch.Elapsed.TotalSeconds;
        // Counting from the beat, not from waking, keeps the sleep's jitter out of the animations.
        // After a slow frame the beat starts afresh instead of hurrying to catch up.
        beat = now > last + period * 1.5 ? now : last + period;
        if (beat > now)
            SDL_DelayNS((ulong)((beat - now) * 1e9));
        return beat - last;
    }
}
