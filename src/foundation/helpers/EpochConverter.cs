namespace Zorvane.Foundation;

/// <summary>Converts between dates and Unix times.</summary>
public static class EpochConverter
{
    public static DateTime FromUnixTime(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static DateTime FromUnixTimeMS(long milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);

    /// <summary>Whole seconds up to the date's own clock value, whatever its time zone.</summary>
    public static long FromDateTime(DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
}
