namespace Zorvane.Puzzle.Themes;

/// <summary>Keeps a copy of the active tile theme's visual under its object.</summary>
public sealed class ThemeVisualBehaviour : ThemeBehaviour
{
    SceneObject? instantiatedObj;

    protected override ThemeManager_old.Type ItemType => ThemeManager_old.Type.Visual;

    protected override void SetTheme(ThemeManager_old.ThemeItem themeItem)
    {
        instantiatedObj?.Destroy();
        instantiatedObj = themeItem.visual is { } template ? SceneObject.Instantiate(template, Object) : null;
    }
}
