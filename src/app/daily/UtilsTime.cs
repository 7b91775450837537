namespace Zorvane.App.Daily;

/// <summary>The local day, as the daily features count it.</summary>
public static class UtilsTime
{
    public static double TimeToTomorrowInSeconds() => (Clock.Now.Date.AddDays(1) - Clock.Now).TotalSeconds;
}
