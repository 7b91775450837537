namespace Zorvane.UI.Shared;

/// <summary>Lets a countdown write its text once a second, and not at every step.</summary>
struct SecondTicker
{
    long lastSecond;

    /// <summary>Whether the clock's second is another than when it was last asked.</summary>
    public bool HasTicked()
    {
        long before = lastSecond;
        lastSecond = Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;
        return lastSecond != before;
    }
}
