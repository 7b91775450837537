namespace Zorvane.App.Themes;

/// <summary>A landscape behind the game, and how to come by it.</summary>
public sealed class ZVTheme
{
    public required string ID;
    public required Func<SceneObject> themeVisual;
    public required Sprite thumbnail;

    /// <summary>The number of the level whose completion opens the theme.</summary>
    public int unlockLevel;

    /// <summary>The price on the theme's tile. It follows the settings record, so that it is always the price charged.</summary>
    public int unlockCost => Controller.ConfigData.ThemeUnlockCost;

    public int unlockLevelIndex => unlockLevel - 1;
}
