/*
 * Builds the free-coins card, whose description and button state are set later by UpdateValues and
 * FollowReadiness.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Popups;

public sealed partial class UIRewardedAdGamePopup
{
    protected override void Build()
    {
        var frame = AddFrame(Palette.Orange).Titled(LocalizationKeyEnum.FREE_COINS);
        // Only the rectangle is kept, as the spot from which OnAdWatched lets the coins fly.
        coinsOrigin = frame.AddShowpiece("items/chest").AddGroup("CoinsOrigin").At(Anchor.Center).Sized(90).Rect;
        descriptionText = frame.AddLabel("Description", TextLook.Body).Flowing();
        watchButton = frame.AddAction("WatchButton", Palette.Orange, LocalizationKeyEnum.WATCH, "video");
    }
}
