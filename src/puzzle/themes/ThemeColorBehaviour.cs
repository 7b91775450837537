namespace Zorvane.Puzzle.Themes;

/// <summary>Colours its object's graphic from the active tile theme.</summary>
public sealed class ThemeColorBehaviour : ThemeBehaviour
{
    Graphic? graphic;

    protected override ThemeManager_old.Type ItemType => ThemeManager_old.Type.Color;

    protected override void OnCreate() => graphic = FindTarget<Graphic>();

    protected override void SetTheme(ThemeManager_old.ThemeItem themeItem) => graphic?.Color = themeItem.color;
}
