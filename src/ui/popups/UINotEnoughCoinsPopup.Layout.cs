/*
 * Builds the card with its store, advert and refusal buttons and keeps them in fields, for OnStart
 * to wire and OnShowing to show or hide.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Popups;

public sealed partial class UINotEnoughCoinsPopup
{
    protected override void Build()
    {
        var frame = AddFrame(Palette.Orange).Titled(LocalizationKeyEnum.NOT_ENOUGH_COINS);
        frame.AddShowpiece("items/coins-medium");
        frame.AddParagraph(LocalizationKeyEnum.NOT_ENOUGH_COINS_DESCRIPTION);
        openStoreButton = frame.AddAction("OpenStoreButton", Palette.Green, LocalizationKeyEnum.OPEN_STORE, "cart");

        var watch = frame.AddAction("WatchAdButton", Palette.Orange, LocalizationKeyEnum.WATCH, "video");
        watch.GreysOut = false;
        // The tag's label will show the gain, and its picture marks where the paid coins start to
        // fly.
        var prize = watch.AddPrizeTag();
        (watchAdButton, coinsText, coinsPlaceholder) = (watch, prize.Label, prize.Picture!.Rect);

        noThanksButton = frame.AddRefusal("NoThanksButton", LocalizationKeyEnum.NO_THANKS);
    }
}
