namespace Zorvane.Sandbox.Backend;

/// <summary>A request as it reached the back end.</summary>
public sealed record BackendCall(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>Empty when the header was not sent.</summary>
    public string Header(string name) => Headers.GetValueOrDefault(name, "");
}
