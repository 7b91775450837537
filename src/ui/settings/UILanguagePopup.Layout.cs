/*
 * Builds a card that holds the scrolling language grid; Setup fills its content with items made by
 * languageItemTemplate.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Settings;

public sealed partial class UILanguagePopup
{
    static SceneObject languageItemTemplate() => new SceneObject("Language").With(new UILanguageItem());

    protected override void Build()
    {
        var frame = AddFrame(width: 980).Titled(LocalizationKeyEnum.LANGUAGE);
        scroll = frame.AddLanguageGrid(cell: new(404, 156));
        itemsContainer = scroll.Content;
    }
}
