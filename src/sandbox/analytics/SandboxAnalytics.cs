using Zorvane.Platform;

namespace Zorvane.Sandbox.Analytics;

/// <summary>Writes analytics events and user properties to the event file.</summary>
public sealed class SandboxAnalytics(EventFile events) : IAnalyticsService
{
    public const string Service = "analytics";

    readonly Dictionary<string, string?> userProperties = [];

    public IReadOnlyDictionary<string, string?> UserProperties => userProperties;

    /// <summary>The latest events of this run, oldest first.</summary>
    public IEnumerable<SandboxEvent> Sent => events.Recent.Where(each => each.Service == Service);

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
        events.Write(Service, name, parameters.Select(parameter => (parameter.Name, parameter.Value)));

    public void SetUserProperty(string name, string? value)
    {
        userProperties[name] = value;
        events.Write("user-properties", name, ("value", value));
    }
}
