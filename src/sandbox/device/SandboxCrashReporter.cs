using Zorvane.Platform;

namespace Zorvane.Sandbox;

/// <summary>Writes what a crash report would carry to the event file, under the service "crash".</summary>
public sealed class SandboxCrashReporter(EventFile events) : ICrashReporter
{
    const string Service = "crash";

    readonly Dictionary<string, string?> keys = [];

    public IReadOnlyDictionary<string, string?> Keys => keys;

    public void SetCustomKey(string key, string? value)
    {
        keys[key] = value;
        events.Write(Service, "key", (key, value));
    }

    public void Log(string message) => events.Write(Service, "log", ("message", message));

    public void LogException(Exception exception) =>
        events.Write(Service, "exception", ("type", exception.GetType().Name), ("message", exception.Message));
}
