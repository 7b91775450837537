namespace Zorvane.Foundation;

/// <summary>Makes a running web request awaitable.</summary>
public static class ExtensionMethods
{
    public static HttpRequestAwaiter GetAwaiter(this WebRequestOperation operation) => new(operation);
}
