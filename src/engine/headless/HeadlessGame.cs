using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>
/// Runs a game with no window on a clock that it steps. While it lives, the calling thread is the game's main thread,
/// so the caller may use the game's static faces between frames, and must not await.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    const int MostLogEntries = 20_000;
    static readonly TimeSpan workerPatience = TimeSpan.FromSeconds(60);

    readonly HeadlessOptions options;
    readonly TempFolder? ownFolder;
    readonly Random chance;
    readonly ConcurrentQueue<LogEntry> log = new(), faults = new();

    public HeadlessGame(HeadlessOptions? options = null)
    {
        this.options = options ??= new();
        DataFolder = options.DataFolder ?? (ownFolder = new()).Path;
        Clock = options.Clock ?? new();
        chance = new(options.Seed);
        Runtime = Launch();
    }

    /// <summary>Raised after each frame of <see cref="Step"/>, with the real time that the frame took.</summary>
    public event Action<TimeSpan>? Stepped;

    public Runtime Runtime { get; private set; }
    public SteppedClock Clock { get; }
    public string DataFolder { get; }

    /// <summary>What has been logged, over all runs.</summary>
    public IReadOnlyCollection<LogEntry> Log => log;

    /// <summary>While set, a logged exception does not fail the step.</summary>
    public bool AllowsExceptions { get; set; }

    /// <summary>While set, background work ends before the next frame, so that it takes no game time.</summary>
    public bool WaitsForWorkers { get; set; } = true;

    /// <summary>Runs frames, each covering <paramref name="frameTime"/> seconds.</summary>
    public void Step(int frames = 1, double frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.MakeCurrent();
            if (WaitsForWorkers && !Workers.WaitForAll(workerPatience))
                throw new GameFaultException("Background work did not end.");
            Clock.Advance(TimeSpan.FromSeconds(frameTime));
            long started = Stopwatch.GetTimestamp();
            Runtime.Frame(frameTime);
            Stepped?.Invoke(Stopwatch.GetElapsedTime(started));
            ThrowFaults();
        }
    }

    public void Wait(double seconds, double frameTime = FrameTime) =>
        Step((int)Math.Ceiling(seconds / frameTime - 1e-6), frameTime);

    /// <summary>Steps until the condition holds, and fails when it still does not after this much game time.</summary>
    public void WaitUntil(
        Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Runtime.MakeCurrent();
        for (double waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                throw new GameFaultException($"Waited {seconds} s in vain for: {what}\n{string.Join('\n', log.TakeLast(12))}");
            Step();
        }
    }

    /// <summary>The player is elsewhere for a while: focus loss and pause, no frames, then the return.</summary>
    public void LeaveFor(TimeSpan span)
    {
        Runtime.SetFocus(false);
        Runtime.SetPaused(true);
        Clock.Advance(span);
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
        Runtime.Frame(span.TotalSeconds);
        ThrowFaults();
    }

    /// <summary>Quits cleanly, as when the window is closed.</summary>
    public void Quit()
    {
        Runtime.MakeCurrent();
        Runtime.Quit(seconds =>
        {
            Workers.WaitForAll(workerPatience);
            Clock.Advance(TimeSpan.FromSeconds(seconds));
        });
        Runtime.Dispose();
        ThrowFaults();
    }

    /// <summary>Ends the game with no hook run, as when its process is killed.</summary>
    public void Kill() => Runtime.Dispose();

    /// <summary>Starts the game again on the same data folder, after <see cref="Quit"/> or <see cref="Kill"/>.</summary>
    public virtual void StartAgain()
    {
        Runtime.Dispose();
        Runtime = Launch();
        ThrowFaults();
    }

    public void Restart()
    {
        Quit();
        StartAgain();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        surface?.Dispose();
        ownFolder?.Dispose();
        GC.SuppressFinalize(this);
    }

    Runtime Launch()
    {
        var runtime = new Runtime(new()
        {
            Scenes = options.Scenes,
            Install = options.Install,
            DataFolder = DataFolder,
            Settings = options.Settings,
            Clock = Clock,
            Chance = chance,
            Width = options.Width,
            Height = options.Height,
            Log = Record,
        });
        runtime.Start();
        return runtime;
    }

    void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (log.Count > MostLogEntries)
            log.TryDequeue(out _);
        if (entry.Level == LogLevel.Exception && !AllowsExceptions)
            faults.Enqueue(entry);
    }

    void ThrowFaults()
    {
        if (faults.TryDequeue(out var fault))
            throw new GameFaultException($"The game logged an exception. {fault.StackTrace}");
    }
}
