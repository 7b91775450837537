/*
 * Builds a reward day's card: background, rays, day label, a centred row for prizes, and a check
 * mark. The row stays empty until Setup fills it from prizeTemplate. FitPrizes then shares the
 * card's width among the prizes, and does so again whenever the card's rectangle changes.
 */
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Daily;

public sealed partial class UIDailyRewardItem
{
    readonly PrizeImagesDictionary prizeImages = [];
    readonly Func<SceneObject> prizeTemplate = MenuWidgets.Template<UIDailyRewardPrize>("Prize", 160);

    Label dayText = null!;
    Image checkImage = null!, shine = null!;
    Box backgroundImage = null!;
    SceneObject prizeContainer = null!;
    Rectangle coinsContainer = null!;
    FadingGroup fading = null!;
    Button button = null!;

    protected override void Build()
    {
        backgroundImage = Object.Add(new Box { Color = backgroundMain, Radius = Widgets.SlabRadius, Edge = 10 });
        (fading, button) = (Object.Add<FadingGroup>(), Object.AddBareButton());
        shine = this.AddPicture("items/rays", 290).At(Anchor.Center, y: 24);
        shine.Alpha = 0.6f;
        dayText = this.AddLabel("Day", TextLook.Heading with { Size = 46 }).AlongTop(64, 16, 16);
        prizeContainer = this.AddRow("Prizes", 0).Sized(0, 160).At(Anchor.Center).Object;
        coinsContainer = this.AddGroup("CoinSource").At(Anchor.Center).Sized(88).Rect;
        checkImage = this.AddIcon("check", 64).At(Anchor.Bottom, y: 54);
    }

    protected override void OnRectChanged() => FitPrizes();

    // A lone prize is shown large, and four of them still fit a narrow card.
    void FitPrizes()
    {
        // With three prizes on a card 320 wide, each gets (320 - 20) / 3 = 100; a lone prize would
        // get 300 and is held to 170. With no prizes the loop body does not run, so nothing is
        // divided by zero.
        foreach (var prize in prizes)
            prize.FitTo(Math.Min(170, (Rect.Width - 20) / prizes.Count));
    }
}
