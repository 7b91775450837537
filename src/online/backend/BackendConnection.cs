/*
 * Turns an IServiceRequest into an HTTP exchange and its response into an Answer. The constructor
 * settles the route once: the handler in the process, a remote server, or no client at all, in
 * which case Send gives null at once. Send composes the message, starts it on that route, waits
 * for the end and reads the body. The routes differ in the thread that does the work and in the
 * clock that ends it. Transport failures and timeouts come out as null, while an HTTP error status
 * is an ordinary Answer.
 */
using System.Text;
using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Online.Backend;

/// <summary>Carries requests over HTTP: to the server in the settings or, with none named, to the one in the process.</summary>
sealed class BackendConnection : IDisposable
{
    const string LocalAddress = "https://backend.zorvane.example";
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes. HttpClient fails a longer body with an
    /// HttpRequestException, which Send turns into null.
    /// </summary>
    const int LargestAnswer = 4 << 20;

    readonly HttpClient? client;
    /// <summary>
    /// Has no slash at the end, because Compose appends the request's URL directly: a base path of
    /// /api/ is kept as /api. The URL therefore has to bring its own leading slash.
    /// </summary>
    readonly string root = LocalAddress;
    readonly bool isRemote;

    public BackendConnection(string baseAddress)
    {
        if (string.IsNullOrWhiteSpace(baseAddress))
        {
            // The handler belongs to the service, so disposing this client must not dispose it
            // too.
            client = Connect(Services.Get<ILocalBackend>().Handler, ownsHandler: false);
        }
        else if (Uri.TryCreate(baseAddress, UriKind.Absolute, out var server) && BackendSettings.IsPrivateEnough(server))
        {
            (root, isRemote) = (server.GetLeftPart(UriPartial.Path).TrimEnd('/'), true);
            // A redirect would take the credential headers along to wherever it points.
            var sockets = new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !server.IsLoopback };
            client = Connect(sockets, ownsHandler: true);
        }
        else
        {
            EngineLog.Warning("Backend.BaseAddress must be an https address, or http on loopback. Nothing will be sent.");
        }
    }

    /// <summary>The answer, or null when none arrived in time.</summary>
    public async Task<Answer?> Send(IServiceRequest request, TimeSpan timeout)
    {
        if (client is null)
            return null;
        using var message = Compose(request);
        using var giveUp = new CancellationTokenSource();
        var exchange = isRemote ? SendRemotely(client, message, giveUp, timeout) : SendLocally(client, message, giveUp, timeout);
        await exchange;
        try
        {
            // The outcome is taken from the request's task inside the try, so that its exception
            // meets the filter below. Cancelling giveUp arrives here as an
            // OperationCanceledException.
            using var response = await exchange.Request;
            return await Read(response);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return null;
        }
    }

    public void Dispose() => client?.Dispose();

    /// <summary>
    /// HttpClient's own limit of 100 seconds is switched off, which leaves giveUp as the single
    /// timeout for both routes.
    /// </summary>
    static HttpClient Connect(HttpMessageHandler handler, bool ownsHandler) =>
        new(handler, ownsHandler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestAnswer };

    // Looking up names and shaking hands can stall a frame, and a real server takes real time.
    static WebRequestOperation SendRemotely(
        HttpClient client, HttpRequestMessage message, CancellationTokenSource giveUp, TimeSpan timeout)
    {
        // Counts real time, starting before the worker does, so waiting for a free worker uses up
        // part of the timeout.
        giveUp.CancelAfter(timeout);
        return new(Workers.Run(() => client.SendAsync(message, giveUp.Token).GetAwaiter().GetResult()));
    }

    static WebRequestOperation SendLocally(
        HttpClient client, HttpRequestMessage message, CancellationTokenSource giveUp, TimeSpan timeout)
    {
        var exchange = new WebRequestOperation(client.SendAsync(message, giveUp.Token));
        GiveUpOnTheGameClock();
        return exchange;

        async void GiveUpOnTheGameClock()
        {
            await Clock.Delay(timeout);
            // Send disposes giveUp soon after the exchange ends. Cancelling it then would throw
            // inside an async void method, where no caller could catch it.
            if (!exchange.IsDone)
                giveUp.Cancel();
        }
    }

    static async Task<Answer> Read(HttpResponseMessage response)
    {
        byte[] body = await response.Content.ReadAsByteArrayAsync();
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Reads the headers as they were received, so a malformed one does not throw. Repeated
        // values of a name are joined into one text, and a content header replaces a response
        // header of the same name.
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        // GetString keeps a byte order mark as a character, so it is cut off before the text
        // reaches a JSON reader.
        return new((int)response.StatusCode, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), headers);
    }

    HttpRequestMessage Compose(IServiceRequest request)
    {
        bool posts = request.HttpMethod == HttpMethod.POST;
        // Even a GET has content, an empty one, since "Content-Type" can only be sent as a header of the content.
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(posts ? request.GetJson() : ""));
        var message = new HttpRequestMessage(new(request.HttpMethod.ToString()), root + request.URL) { Content = content };
        foreach (var (name, value) in request.Headers ?? [])
        {
            // The message refuses headers that belong to content, such as Content-Type, by
            // returning false. Those go to the content instead.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    public sealed record Answer(int Status, string Body, Dictionary<string, string> Headers);
}
