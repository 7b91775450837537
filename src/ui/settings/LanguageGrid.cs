using Zorvane.Foundation.Kit;
using Zorvane.UI.Popups;

namespace Zorvane.UI.Settings;

/// <summary>The place of the language tiles: two columns, high enough to show twelve languages without scrolling.</summary>
static class LanguageGrid
{
    const int Rows = 6;
    const float Gap = 22, RoomForTick = 12;

    public static ScrollView AddLanguageGrid(this IPlaceable parent, Vector2 cell)
    {
        var scroll = parent.AddScrollingGrid("Languages", columns: 2, cell, Gap);
        scroll.Content.Get<GridLayout>()!.Padding = new(0, RoomForTick, 0, 0);
        return scroll.High(Rows * (cell.Y + Gap) - Gap + RoomForTick);
    }
}
