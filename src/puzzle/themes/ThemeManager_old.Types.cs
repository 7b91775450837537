namespace Zorvane.Puzzle.Themes;

public sealed partial class ThemeManager_old
{
    public enum Type
    {
        Color = 0,
        Image = 1,
        Visual = 2,
    }

    /// <summary>The name and the kind of an item that every theme has.</summary>
    public sealed record ItemId(string id = "", Type type = Type.Color);

    /// <summary>One theme's colour, picture or visual template for an item id.</summary>
    public sealed class ThemeItem
    {
        public Color color { get; init; } = Color.White;

        public Sprite? image { get; init; }

        public Func<SceneObject>? visual { get; init; }
    }

    /// <summary>A look for the tiles, with an item for each id in the order of the ids.</summary>
    public sealed class Theme
    {
        public string name { get; init; } = "";

        public Sprite? listItemImage { get; init; }

        public bool setActiveThemeInEditor { get; init; }

        /// <summary>Whether the theme starts locked.</summary>
        public bool isLocked { get; init; }

        public int coinsToUnlock { get; init; }

        public List<ThemeItem> themeItems { get; init; } = [];
    }
}
