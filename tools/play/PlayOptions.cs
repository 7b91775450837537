using Zorvane.Sandbox;

namespace Zorvane.Tools;

/// <summary>The machine on which a <see cref="Play"/> runs. Everything may be left as it is.</summary>
public sealed record PlayOptions
{
    /// <summary>The device's language, such as "de" or "pt-br", which a new installation starts in.</summary>
    public string Language { get; init; } = "en-US";

    /// <summary>Scripts the stand-ins before every start, restarts included.</summary>
    public Action<SandboxServices>? BeforeStart { get; init; }

    /// <summary>Unless set, the player has accepted the consent form before, and it does not show.</summary>
    public bool AsksForConsent { get; init; }

    /// <summary>The window, the clock, the seed and the settings.</summary>
    public HeadlessOptions Host { get; init; } = new();
}
