namespace Zorvane.Engine;

/// <summary>What a headless game is started with. Everything may be left as it is.</summary>
public sealed record HeadlessOptions
{
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    /// <summary>Installs services; runs again at every restart.</summary>
    public Action? Install { get; init; }

    /// <summary>When not given, a temporary folder that goes with the game.</summary>
    public string? DataFolder { get; init; }

    public SettingsFile Settings { get; init; } = SettingsFile.Empty;
    public SteppedClock? Clock { get; init; }
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
}
