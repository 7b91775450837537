namespace Zorvane.Foundation.Diagnostics;

/// <summary>Counts real seconds down from <see cref="timeout"/>, leaving out those spent paused.</summary>
public sealed class Timer
{
    public float timeout = 45;

    readonly StopWatch elapsed = new();

    public void Run() => elapsed.Run();

    public void Pause() => elapsed.Pause();

    public void Stop() => elapsed.Stop();

    public void Restart()
    {
        Stop();
        Run();
    }

    /// <summary>The seconds left; below 0 once the time is up.</summary>
    public float CheckTime() => timeout - elapsed.CheckTime();

    public STATUS Status() => elapsed.Status();
}
