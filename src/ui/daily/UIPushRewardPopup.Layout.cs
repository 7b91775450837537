/*
 * Lays out the gift popup as a framed stack: a stage with rays and the prize picture, a message,
 * and a collect button. The texts and picture that depend on the gift are filled in at each
 * showing.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Daily;

public sealed partial class UIPushRewardPopup
{
    readonly PrizeImagesDictionary images = [];

    Label messageText = null!;
    Image prizeImage = null!;
    Button collectButton = null!;
    Rectangle coinAnimationPlaceholder = null!;

    protected override void Build()
    {
        var frame = new PopupFrame(this, Palette.Orange).Titled(LocalizationKeyEnum.FREE_GIFT);
        var stage = frame.AddGroup("Stage").High(400);
        stage.AddChild("Rays").Sized(520).Add(new Rays { Color = Palette.Orange });
        // The coin is a starting picture; OnShowing replaces it with the sprite of the actual
        // prize.
        prizeImage = stage.AddPicture("items/coin", 230);
        coinAnimationPlaceholder = stage.AddGroup("CoinSource").At(Anchor.Center).Sized(110).Rect;
        messageText = frame.AddLabel("Message", TextLook.Heading with { Size = 58 }).High(96);
        collectButton = frame.AddButton("CollectButton", Palette.Green).WithText(LocalizationKeyEnum.COLLECT);
    }
}
