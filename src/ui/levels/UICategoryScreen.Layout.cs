/*
 * Builds the level browser's title and its scrolling list, whose content receives the chapter rows
 * copied from categoryTemplate.
 */
using Zorvane.UI.Shared;

namespace Zorvane.UI.Levels;

public sealed partial class UICategoryScreen
{
    readonly Func<SceneObject> categoryTemplate = MenuWidgets.Template<UICategoryItem>("Chapter", UICategoryItem.ClosedHeight);

    ScrollView list = null!;
    SceneObject container = null!;

    protected override void Build()
    {
        this.AddBarTitle("LEVELS");
        // No spacing, as each row brings its own gap.
        list = this.AddMenuList(spacing: 0);
        container = list.Content;
    }
}
