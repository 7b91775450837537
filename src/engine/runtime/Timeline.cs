namespace Zorvane.Engine;

/// <summary>A game's frame times, and the task delays that run on them.</summary>
sealed class Timeline
{
    // After a hitch or a sleep, animations go on from where they were.
    const double LongestFrame = 1.0 / 3;

    readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> delays = new();
    long delayCount;
    double fixedTime;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public double Real { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Whether <paramref name="due"/> has come, forgiving the rounding of summed frame times.</summary>
    public static bool Reached(double now, double due) => now >= due - 1e-5;

    public void Advance(double elapsed)
    {
        double step = Math.Min(elapsed, LongestFrame);
        FrameCount++;
        UnscaledDelta = (float)step;
        Delta = (float)(step * Scale);
        Real += elapsed;
        Unscaled += step;
        Scaled += step * Scale;
    }

    public bool TakeFixedStep()
    {
        if (!Reached(Scaled, fixedTime + Time.FixedDelta))
            return false;
        fixedTime += Time.FixedDelta;
        return true;
    }

    public Task Delay(TimeSpan delay)
    {
        var done = new TaskCompletionSource();
        lock (delays)
            delays.Enqueue(done, (Real + Math.Max(delay.TotalSeconds, 1e-4), delayCount++));
        return done.Task;
    }

    public void CompleteDelays()
    {
        // With no context set, library code that awaits a delay goes on right here and not on the thread pool,
        // which keeps a stepped game the same from run to run. The game's own awaits are posted back as ever.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        while (TakeDue() is { } due)
            due.SetResult();
        SynchronizationContext.SetSynchronizationContext(context);
    }

    TaskCompletionSource? TakeDue()
    {
        lock (delays)
            return delays.TryPeek(out _, out var next) && Reached(Real, next.Due) ? delays.Dequeue() : null;
    }
}
