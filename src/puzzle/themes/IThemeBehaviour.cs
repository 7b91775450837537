namespace Zorvane.Puzzle.Themes;

/// <summary>Something that takes its look from the active tile theme.</summary>
public interface IThemeBehaviour
{
    void NotifyThemeChanged();
}
