/*
 * Defines the tile item ids and the built-in theme from a single table. ThemeManager_old finds an
 * id's index in its id list and uses that index in the theme's items, so both lists must have the
 * same order. Building both from the table keeps them aligned.
 */
using Zorvane.Foundation.Kit;

namespace Zorvane.Puzzle.Themes;

/// <summary>The item ids of the board's tiles, and the theme that the game comes with.</summary>
public static class TileThemes
{
    public const string NormalBackground = "tile_normal_bkg", NormalLetter = "tile_normal_letter";
    public const string SelectedBackground = "tile_selected_bkg", SelectedLetter = "tile_selected_letter";
    public const string HintBackground = "tile_hint_bkg", HintLetter = "tile_hint_letter";

    static readonly (string id, Color color)[] classic =
    [
        (NormalBackground, Palette.Cream), (NormalLetter, Palette.Ink),
        (SelectedBackground, Palette.Orange), (SelectedLetter, Color.White),
        (HintBackground, Palette.Teal), (HintLetter, Color.White),
    ];

    /// <summary>
    /// No type is passed, so each id is a Color item, as the table holds only colours.
    /// </summary>
    public static List<ThemeManager_old.ItemId> Ids() => [.. classic.Select(item => new ThemeManager_old.ItemId(item.id))];

    public static ThemeManager_old.Theme Classic() => new()
    {
        name = "classic",
        themeItems = [.. classic.Select(item => new ThemeManager_old.ThemeItem { color = item.color })],
    };
}
