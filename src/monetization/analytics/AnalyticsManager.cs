/*
 * Passes each event, screen, property and failure to the loggers, one after another on the
 * caller's thread. The typed Log methods build parameters with Text and Number and end in a
 * LogEvent overload, and screen views arrive from PopupManager while the component is enabled. No
 * exception is caught on the way, so one thrown by a logger keeps the call from those after it.
 */
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;

namespace Zorvane.Monetization.Analytics;

/// <summary>Turns facts of the game into named events and hands them to every back end in turn.</summary>
[SingletonAsset(true)]
public sealed partial class AnalyticsManager : Singleton<AnalyticsManager>
{
    /// <summary>
    /// Order here is the order of delivery. A logger must not add or remove entries while it
    /// handles a call, since List.ForEach throws when the list changes under it.
    /// </summary>
    public List<AnalyticsLogger> loggers = [];

    /// <summary>The start-up's turn for analytics; the back ends' services start by themselves.</summary>
    public void Initialize() { }

    public void LogScreen(string screen) => loggers.ForEach(logger => logger.LogScreen(screen));

    public void LogEvent(string event_name) => loggers.ForEach(logger => logger.LogEvent(event_name));

    public void LogEvent(string event_name, params LoggerParameter[]? parameters) =>
        loggers.ForEach(logger => logger.LogEvent(event_name, parameters));

    public void LogEvent(string event_name, List<LoggerParameter>? parameters) =>
        loggers.ForEach(logger => logger.LogEvent(event_name, parameters));

    public void SetUserProperty(string name, string property) =>
        loggers.ForEach(logger => logger.SetUserProperty(name, property));

    public void LogException(Exception exception) => loggers.ForEach(logger => logger.LogException(exception));

    public void CrashLog(string msg) => loggers.ForEach(logger => logger.CrashLog(msg));

    public void SetCustomKey(string key, string value) => loggers.ForEach(logger => logger.SetCustomKey(key, value));

    protected override void OnEnable() => PopupManager.OnScreenView += LogScreen;

    /// <summary>
    /// Must mirror OnEnable, or enabling again would report each screen twice.
    /// </summary>
    protected override void OnDisable() => PopupManager.OnScreenView -= LogScreen;

    static LoggerParameter Text(string name, string? value) => new(name, value);

    static LoggerParameter Text(string name, Enum member) => new(name, member.ToString());

    static LoggerParameter Number(string name, long value) => new(name, value);
}
