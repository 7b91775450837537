namespace Zorvane.Online.Backend;

/// <summary>Where the game's back end is, and what it and the game must agree on.</summary>
public sealed class BackendSettings
{
    /// <summary>An https address, or plain http on loopback. Empty: the back end inside the process answers.</summary>
    public string BaseAddress { get; set; } = "";

    public string Origin { get; set; } = "www.tarvolin.example";

    public ScoreCheck ScoreCheck { get; set; } = new();

    /// <summary>Whether credentials may go to <see cref="BaseAddress"/>: only the process, https or loopback.</summary>
    public bool IsAddressUsable => string.IsNullOrWhiteSpace(BaseAddress)
        || (Uri.TryCreate(BaseAddress, UriKind.Absolute, out var server) && IsPrivateEnough(server));

    internal static bool IsPrivateEnough(Uri server) =>
        server.Scheme == Uri.UriSchemeHttps || (server.Scheme == Uri.UriSchemeHttp && server.IsLoopback);
}
