namespace Zorvane.Sandbox;

/// <summary>The settings that all stand-ins share.</summary>
public sealed record SandboxSettings
{
    public NetworkMode Network { get; init; } = NetworkMode.Online;

    /// <summary>When off, the advert network never has an advert.</summary>
    public bool AdvertsFill { get; init; } = true;

    /// <summary>Whether the player is somewhere that asks for consent to adverts.</summary>
    public bool ConsentRequired { get; init; } = true;

    /// <summary>Where the store keeps the purchases, for installations to share; empty for the sandbox's folder.</summary>
    public string StoreAccountFolder { get; init; } = "";

    /// <summary>Where the cloud documents are kept; the sandbox's own folder unless installations are to share them.</summary>
    public string DocumentsFolder { get; init; } = "";

    /// <summary>The package ids of the other games that count as installed.</summary>
    public IReadOnlyList<string> InstalledApps { get; init; } = [];
}
