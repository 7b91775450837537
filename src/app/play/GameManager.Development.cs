namespace Zorvane.App.Play;

// Switches for trying the game out. A release build ignores them.
public sealed partial class GameManager
{
    /// <summary>The progress file is neither read nor written.</summary>
    public bool disableLoadSave;

    /// <summary>The level browser opens every level.</summary>
    public bool disableLevelLocking;

    /// <summary>Hints cost neither items nor coins.</summary>
    public bool freeHints;

    /// <summary>When above 0, the index of the level to play next.</summary>
    public int startOnLevel;

    public bool LocksLevels => !IsOn(disableLevelLocking);

    static bool IsOn(bool developmentSwitch) => developmentSwitch && Application.IsDevelopmentBuild;
}
