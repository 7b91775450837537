using System.Collections.ObjectModel;
using Zorvane.Platform;

namespace Zorvane.Sandbox;

/// <summary>Answers a probe of a placeholder (".example") address itself, and sends any other to the real network.</summary>
public sealed class SandboxProbe(SandboxNetwork network) : IConnectivityProbe
{
    static readonly Lazy<HttpClient> Client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = TimeSpan.FromSeconds(10) });

    /// <summary>What a placeholder address answers; a test sets 200 or 302 to play a hotel's login page.</summary>
    public int Status { get; set; } = 204;

    public ProbeAnswer Get(string url)
    {
        // A stall fails at once instead of hanging, since a stepped game waits for its workers.
        if (!network.IsOnline)
            throw new HttpRequestException("The network does not answer.");
        var address = new Uri(url);
        return address.Host.EndsWith(".example", StringComparison.Ordinal)
            ? new(Status, ReadOnlyDictionary<string, string>.Empty)
            : Send(address);
    }

    static ProbeAnswer Send(Uri address)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using var response = Client.Value.Send(request, HttpCompletionOption.ResponseHeadersRead);
        var headers = response.Headers.Concat(response.Content.Headers)
            .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
        return new((int)response.StatusCode, headers);
    }
}
