namespace Zorvane.Puzzle.Themes;

/// <summary>Gives its object's image a picture from the active tile theme.</summary>
public sealed class ThemeImageBehaviour : ThemeBehaviour
{
    Image? image;

    protected override ThemeManager_old.Type ItemType => ThemeManager_old.Type.Image;

    protected override void OnCreate() => image = FindTarget<Image>();

    protected override void SetTheme(ThemeManager_old.ThemeItem themeItem) => image?.Sprite = themeItem.image;
}
