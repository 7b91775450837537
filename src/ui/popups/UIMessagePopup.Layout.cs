/*
 * Builds the message card and hands its changeable parts to fields that OnShowing fills anew each
 * time. Illustrate then settles, per message, whether the picture or the emblem is seen.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Popups;

public sealed partial class UIMessagePopup
{
    Image prize = null!;
    Box emblem = null!;

    protected override void Build()
    {
        var frame = AddFrame();
        titleText = frame.Title;
        prize = frame.AddShowpiece("items/star");
        emblem = frame.AddEmblem("info", Palette.Blue);

        var description = frame.AddStack("DescriptionPanel", 0);
        description.FitsContent = true;
        descriptionText = description.AddLabel("Description", TextLook.Body).Flowing();

        var ok = frame.AddOkButton().WithText();
        (okButton, okButtonText) = (ok, ok.Caption);
    }

    // Good news shines; anything else is merely pointed out.
    void Illustrate(string? titleKey)
    {
        // The key is compared with the names of enum members, so "PURCHASE_SUCCESSFUL" brings the
        // gift. A null key, as with a title given in plain text, falls through to null and the
        // emblem.
        string? art = titleKey switch
        {
            nameof(LocalizationKeyEnum.CONGRATULATIONS) => "items/star",
            nameof(LocalizationKeyEnum.PURCHASE_SUCCESSFUL) => "items/gift",
            _ => null,
        };
        prize.Object.Parent!.SetActive(art is not null);
        emblem.Object.SetActive(art is null);
        if (art is not null)
            prize.Sprite = Sprite.Named(art);
    }
}
