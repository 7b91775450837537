using System.Net;
using Zorvane.Platform;

namespace Zorvane.Sandbox.Backend;

/// <summary>The game's back end inside the process. It is reached over HTTP and is as strict as a real one.</summary>
public sealed class SandboxBackend(SandboxNetwork network, EventFile events) : HttpMessageHandler, ILocalBackend
{
    readonly BackendRoutes routes = new(events);

    public HttpMessageHandler Handler => this;

    /// <summary>Sees every call that gets through, and may answer in the back end's place.</summary>
    public Func<BackendCall, BackendReply?>? Intercept { get; set; }

    /// <summary>What the back end itself answers, for an <see cref="Intercept"/> that only tampers with it.</summary>
    public BackendReply Answer(BackendCall call) => routes.Answer(call);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var call = await Receive(request, cancellationToken).ConfigureAwait(false);
        await TickWhile(() => network.Mode == NetworkMode.Stalled, cancellationToken).ConfigureAwait(false);
        if (!network.IsOnline)
            throw new HttpRequestException("There is no connection.");

        var reply = Intercept?.Invoke(call) ?? Answer(call);
        if (reply == BackendReply.Silence)
            await TickWhile(() => true, cancellationToken).ConfigureAwait(false);
        return new((HttpStatusCode)reply.Status) { Content = new StringContent(reply.Body, null, "application/json") };
    }

    // Going on straight from the game's clock, and not through the thread pool, keeps a stepped game the same on every run.
    static async Task TickWhile(Func<bool> waits, CancellationToken cancellation)
    {
        do
        {
            await Clock.Delay(0).ConfigureAwait(false);
            cancellation.ThrowIfCancellationRequested();
        }
        while (waits());
    }

    static async Task<BackendCall> Receive(HttpRequestMessage request, CancellationToken cancellation)
    {
        var content = request.Content ?? new ByteArrayContent([]);
        var headers = request.Headers.NonValidated.Concat(content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        string body = await content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        return new(request.Method.Method, request.RequestUri!.AbsolutePath, headers, body);
    }
}
