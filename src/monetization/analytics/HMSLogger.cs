namespace Zorvane.Monetization.Analytics;

/// <summary>The back end for a store that has no analytics service: it drops everything.</summary>
public sealed class HMSLogger : AnalyticsLogger
{
    public override void LogScreen(string screenName) { }

    public override void LogEvent(string event_name) { }

    public override void LogEvent(string event_name, LoggerParameter[]? parameters) { }

    public override void LogEvent(string event_name, List<LoggerParameter>? parameters) { }

    public override void LogException(Exception exception) { }

    public override void SetUserProperty(string name, string property) { }

    public override void SetCustomKey(string key, string value) { }

    public override void CrashLog(string msg) { }
}
