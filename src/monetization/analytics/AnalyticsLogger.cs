using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zorvane.Monetization.Analytics;

/// <summary>A back end of the analytics layer.</summary>
public abstract class AnalyticsLogger : Component
{
    public bool showEventsOnConsole = true;
    public bool dontSendEventsOnEditor = true;

    public abstract void LogScreen(string screenName);

    public abstract void LogEvent(string event_name);

    public abstract void LogEvent(string event_name, LoggerParameter[]? parameters);

    public abstract void LogEvent(string event_name, List<LoggerParameter>? parameters);

    public abstract void LogException(Exception exception);

    public abstract void SetUserProperty(string name, string property);

    public abstract void SetCustomKey(string key, string value);

    public abstract void CrashLog(string msg);

    /// <summary>Writes an event, given an array or a list, to the console under the name of the method that asked.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Log(string evt, IEnumerable<LoggerParameter>? parameters = null)
    {
        if (!showEventsOnConsole)
            return;
        var caller = new StackFrame(1).GetMethod();
        string values = string.Concat(parameters?.Select(parameter => $"[{parameter}]") ?? []);
        EngineLog.Info($"[{caller?.DeclaringType?.Name}.{caller?.Name}][{evt}] {values}".TrimEnd(' '));
    }
}
