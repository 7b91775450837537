/*
 * Builds the first-run page from logo, title, language grid and Play button, and replays its
 * entrance at each showing.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Settings;

public sealed partial class UIInititalLanguageScreen
{
    Logo logo = null!;

    /// <summary>
    /// Handed to AddCopy as a factory; each call makes a new object with an item of its own.
    /// </summary>
    static SceneObject languageTemplate() => new SceneObject("Language").With(new UIInititalLanguageItem());

    protected override void Build()
    {
        var page = this.AddStack("Page", 44).Fill(60, 0, 60, 0);
        logo = page.AddGroup("Logo").Add(new Logo()).KeepsWidth();
        page.AddLabel("Title", TextLook.Title with { Size = 68 }, LocalizationKeyEnum.CHOOSE_LANGUAGE).High(100);
        scroller = page.AddLanguageGrid(cell: new(450, 136));
        gridContainer = scroller.Content;
        page.AddGroup("Gap").High(0);
        playButton = page.AddButton("PlayButton", Palette.Green, radius: 52).Sized(660, 180).KeepsWidth()
            .WithText(LocalizationKeyEnum.PLAY, TextLook.Title);
    }

    // The logo hops, and the tiles pop in one after another.
    void Enter()
    {
        logo.Enabled = true;
        for (int i = 0; i < items.Count; i++)
        {
            // Starting from zero lets the pop replay at a later showing. The delay grows with the
            // index: the twelfth tile, i = 11, waits 0.33 seconds.
            items[i].Rect.Scale = Vector2.Zero;
            Tween.Scale(items[i], 1, 0.3f).Eased(Curves.OutBack).After(0.03f * i);
        }
    }
}
