/*
 * Turns an event's parameters into a map and sends it if the SDK is initialized at that moment;
 * nothing is queued for later. Screens, exceptions, user properties and crash data are ignored.
 */
using Zorvane.Platform;

namespace Zorvane.Monetization.Analytics;

/// <summary>Sends events as the social network's app events, and drops them until its SDK has started.</summary>
public sealed class FacebookLogger : AnalyticsLogger
{
    public override void LogScreen(string screenName) { }

    public override void LogEvent(string event_name) => Send(event_name, null);

    /// <summary>
    /// Leaves out entries without a name or with a null or empty value; a numeric 0 stays. The list
    /// overload passes its entries on unfiltered.
    /// </summary>
    public override void LogEvent(string event_name, LoggerParameter[]? parameters) =>
        Send(event_name, parameters?.Where(each => !string.IsNullOrEmpty(each.parameterName) && each.Value is not (null or "")));

    public override void LogEvent(string event_name, List<LoggerParameter>? parameters) => Send(event_name, parameters);

    public override void LogException(Exception exception) { }

    public override void SetUserProperty(string name, string property) { }

    public override void SetCustomKey(string key, string value) { }

    public override void CrashLog(string msg) { }

    static void Send(string name, IEnumerable<LoggerParameter>? parameters)
    {
        var network = Services.Get<IAppEvents>();
        if (network.IsInitialized)
            network.LogAppEvent(name, parameters is null ? null : ToMap(parameters));
    }

    /// <summary>
    /// Assigning by key lets the last of two equal names win, where Add would throw. Names must not
    /// be null.
    /// </summary>
    static Dictionary<string, object?> ToMap(IEnumerable<LoggerParameter> parameters)
    {
        Dictionary<string, object?> map = [];
        foreach (var parameter in parameters)
            map[parameter.parameterName] = parameter.Value;
        return map;
    }
}
