/*
 * Answers HTTP requests one connection at a time on a background task: it reads a request, records
 * it in Calls, asks the given function for a reply, writes that and closes the connection. The
 * caller hands Settings to a game and afterwards looks at Calls.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zorvane.Sandbox.Backend;

namespace Zorvane.Tests.Online;

/// <summary>A bare HTTP server on a real socket, which shows exactly what a client sends. A 302 leads to "/elsewhere".</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; the real number is known only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(Func<BackendCall, BackendReply> answer)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                var call = Read(client.GetStream());
                // Recorded before the reply goes out, so a client that has its answer can rely on
                // finding its call here.
                Calls.Enqueue(call);
                var (status, body) = answer(call);
                // No length is sent; the closing of the connection marks the end of the body.
                client.GetStream().Write(Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 {status} Whatever\r\nLocation: /elsewhere\r\nConnection: close\r\n\r\n{body}"));
            }
        });
    }

    public ConcurrentQueue<BackendCall> Calls { get; } = new();

    /// <summary>The settings that point a game at this server.</summary>
    public string Settings => $$$"""{"Backend":{"BaseAddress":"http://{{{listener.LocalEndpoint}}}/"}}""";

    /// <summary>
    /// Also ends the background loop, whose pending accept then throws.
    /// </summary>
    public void Dispose() => listener.Dispose();

    static BackendCall Read(Stream stream)
    {
        // Latin-1 turns each byte into one character, so a Content-Length in bytes also counts
        // characters: "é" in UTF-8 is read as two. The body is turned back into bytes and decoded
        // as UTF-8 at the end.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        string[] first = reader.ReadLine()!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers splits into a single part, which does not match the
        // pattern and ends the loop.
        while (reader.ReadLine()!.Split(": ", 2) is [var name, var value])
            headers.Add(name, value);
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new(first[0], first[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
