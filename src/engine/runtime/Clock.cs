namespace Zorvane.Engine;

/// <summary>The wall clock, and delays for tasks.</summary>
public static class Clock
{
    public static TimeProvider Provider => Runtime.Current.Setup.Clock;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>Ends in the first frame after the real time has passed; a delay of zero ends in the next frame.</summary>
    public static Task Delay(TimeSpan delay) => Runtime.Current.Timeline.Delay(delay);

    public static Task Delay(int milliseconds) => Delay(TimeSpan.FromMilliseconds(milliseconds));
}
