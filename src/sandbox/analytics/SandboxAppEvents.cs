using Zorvane.Platform;

namespace Zorvane.Sandbox.Analytics;

/// <summary>Writes the social network's app events to the event file.</summary>
public sealed class SandboxAppEvents(EventFile events) : IAppEvents
{
    public const string Service = "app-events";

    public bool IsInitialized { get; set; }

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        events.Write(Service, name, parameters?.Select(parameter => (parameter.Key, parameter.Value)) ?? []);
}
