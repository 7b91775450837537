/*
 * Splits its calls between two services: events, screens and user properties go to analytics,
 * while exceptions, custom keys and log messages go to the crash reporter. Both are looked up anew
 * on each use, so no reference is held here. The array and list overloads meet in Send.
 */
using Zorvane.Platform;

namespace Zorvane.Monetization.Analytics;

/// <summary>Sends events and user properties to the analytics service, and failures to the crash reporter.</summary>
public sealed class FirebaseLogger : AnalyticsLogger
{
    static IAnalyticsService Service => Services.Get<IAnalyticsService>();
    static ICrashReporter Crashes => Services.Get<ICrashReporter>();

    /// <summary>
    /// Reports each view twice, as the service's own screen event and as SCREEN with the name under
    /// type.
    /// </summary>
    public override void LogScreen(string screenName)
    {
        Service.LogEvent(IAnalyticsService.ScreenViewEvent,
            new EventParameter(IAnalyticsService.ScreenNameParameter, screenName));
        Service.LogEvent("SCREEN", new EventParameter("type", screenName));
    }

    public override void LogEvent(string event_name) => Service.LogEvent(event_name);

    public override void LogEvent(string event_name, LoggerParameter[]? parameters) => Send(event_name, parameters);

    public override void LogEvent(string event_name, List<LoggerParameter>? parameters) => Send(event_name, parameters);

    public override void LogException(Exception exception) => Crashes.LogException(exception);

    public override void SetUserProperty(string name, string property) => Service.SetUserProperty(name, property);

    public override void SetCustomKey(string key, string value) => Crashes.SetCustomKey(key, value);

    public override void CrashLog(string msg) => Crashes.Log(msg);

    /// <summary>
    /// Null parameters become an empty array. Entries keep their order, and empty values and
    /// repeated names are passed on too, unlike in FacebookLogger's map.
    /// </summary>
    static void Send(string name, IEnumerable<LoggerParameter>? parameters) =>
        Service.LogEvent(name, [.. (parameters ?? []).Select(each => new EventParameter(each.parameterName, each.Value))]);
}
