namespace Zorvane.Engine;

/// <summary>Everything a game is handed from outside: its scenes, its folders, time, chance and the services.</summary>
public sealed record GameSetup
{
    /// <summary>The scenes in build order; the first is loaded at the start.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    /// <summary>Runs inside the new game before its first scene, to install services and resources.</summary>
    public Action? Install { get; init; }

    public required string DataFolder { get; init; }
    public string ProgramFolder { get; init; } = AppContext.BaseDirectory;
    public SettingsFile Settings { get; init; } = SettingsFile.Empty;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Chance { get; init; } = Random.Shared;
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    /// <summary>Receives every log entry, from whichever thread wrote it.</summary>
    public Action<LogEntry>? Log { get; init; }
}
