using Zorvane.Puzzle.Content;

namespace Zorvane.App.Themes;

/// <summary>The themes in the order in which they are shown; a new player has the first.</summary>
public sealed class ZVThemeData
{
    public ZVData? data;
    public List<ZVTheme> Themes = [];

    public ZVTheme? GetTheme(string id) => Themes.Find(theme => theme.ID == id);
}
