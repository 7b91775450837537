using System.Globalization;

namespace Zorvane.App.Daily;

/// <summary>The local day, as the daily features count it.</summary>
public static class UtilsTime
{
    public static double TimeToTomorrowInSeconds() => (Clock.Now.Date.AddDays(1) - Clock.Now).TotalSeconds;

    /// <summary>A countdown such as "01:44:29"; whole days are dropped.</summary>
    public static string AsClock(double seconds) =>
        TimeSpan.FromSeconds((long)seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
}
