namespace Zorvane.Foundation.Diagnostics;

/// <summary>What a <see cref="StopWatch"/> or a <see cref="Timer"/> is doing.</summary>
public enum STATUS
{
    STOPPED = 0,
    RUNNING = 1,
    PAUSED = 2,
}
