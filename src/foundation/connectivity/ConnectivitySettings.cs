namespace Zorvane.Foundation;

/// <summary>Where the <see cref="InternetChecker"/> knocks.</summary>
public sealed record ConnectivitySettings
{
    /// <summary>An address that answers a plain GET with 204. The sandbox answers the placeholder itself.</summary>
    public string ProbeAddress { get; init; } = "https://connectivity.zorvane.example/ping";
}
