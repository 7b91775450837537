/*
 * Builds the title bar and a scrolling list with a grid of two columns, which CreateItems fills
 * from the template.
 */
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Themes;

public sealed partial class UIThemeScreen
{
    /// <summary>
    /// Two tiles and the gap between them take 2 * 474 + 36 = 984 units of width.
    /// </summary>
    static readonly Vector2 TileSize = new(474, 540);

    readonly Func<SceneObject> themeTemplate = MenuWidgets.Template<UIThemeItem>("Theme", TileSize.Y);

    ScrollView list = null!;
    SceneObject container = null!;

    protected override void Build()
    {
        this.AddBarTitle("THEMES");
        list = this.AddMenuList(spacing: 0);
        container = list.Content.AddGroup("Tiles")
            .With(new GridLayout { CellSize = TileSize, Spacing = new(36), Columns = 2, FitsContent = true });
    }
}
