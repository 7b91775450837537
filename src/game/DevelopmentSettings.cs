namespace Zorvane.Game;

/// <summary>The level manager's switches for trying the game out; only a debug build heeds them.</summary>
public sealed record DevelopmentSettings
{
    public bool DisableLoadSave { get; init; }

    public bool DisableLevelLocking { get; init; }

    public bool FreeHints { get; init; }

    public int StartOnLevel { get; init; }
}
