using Zorvane.Platform;

namespace Zorvane.Sandbox;

/// <summary>The one switch between the game and every stand-in for a remote service.</summary>
public sealed class SandboxNetwork : INetwork
{
    public NetworkMode Mode { get; set; }

    public bool IsOnline => Mode == NetworkMode.Online;

    public bool IsReachable => Mode != NetworkMode.Offline;

    /// <summary>Calls one of the two on the main thread: in the next frame, or once a stall has ended.</summary>
    public void Answer(Action online, Action offline) => NextTick.Run(() =>
    {
        if (Mode == NetworkMode.Stalled)
            Answer(online, offline);
        else
            (IsOnline ? online : offline)();
    });

    /// <summary>The same wait as a task, whose result says whether the request got through.</summary>
    public Task<bool> RoundTrip(CancellationToken cancellation = default)
    {
        var arrival = new TaskCompletionSource<bool>();
        Answer(() => arrival.SetResult(true), () => arrival.SetResult(false));
        return arrival.Task.WaitAsync(cancellation);
    }

    /// <summary>The same wait for a stand-in whose service fails by raising.</summary>
    /// <exception cref="IOException">The request did not get through.</exception>
    public async Task Connect()
    {
        if (!await RoundTrip())
            throw new IOException("There is no connection.");
    }
}
