/*
 * Lays out the reward calendar: headline, countdown pill, a card that holds the days, a collect
 * button, and a hidden celebration. The day cards are not made here; they are copied from
 * dayTemplate later and positioned by PlaceCard, which works in fractions of the container so that
 * the grid follows its size.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Daily;

public sealed partial class UIDailyRewardScreen
{
    const int Columns = 3;
    /// <summary>
    /// CelebrationSeconds sets the fanfare's length and also the wait before the prizes fly, so the
    /// two stay in step.
    /// </summary>
    const float CelebrationSeconds = 1.25f, CardGap = 22;

    readonly Func<SceneObject> dayTemplate = MenuWidgets.Template<UIDailyRewardItem>("Day", 340);

    Label subtitleText = null!;
    SceneObject daysContainer = null!, checkAnimationObj = null!;
    Button collectButton = null!;
    Rectangle coinAnimationAux = null!;

    protected override void Build()
    {
        this.AddHeadline(LocalizationKeyEnum.DAILY_REWARD);
        subtitleText = this.AddCountdownPill().AddLabel("Subtitle", TextLook.Subtitle).Snug(820);

        daysContainer = this.AddCard().Fill(32, DailyWidgets.HeadHeight, 32, 252).AddGroup("Days").Fill(18, 18, 18, 28);

        collectButton = this.AddButton("CollectButton", Palette.Green, 48).Sized(640, 164).At(Anchor.Bottom, y: 132)
            .WithText(LocalizationKeyEnum.COLLECT, TextLook.Button with { Size = 68 });
        coinAnimationAux = collectButton.AddGroup("CoinSource").At(Anchor.Center).Sized(88).Rect;

        var celebration = this.AddGroup("Celebration").SetActive(false).Add(new Fanfare { Seconds = CelebrationSeconds });
        checkAnimationObj = celebration.Object;
        celebration.Emblem.AddPane("Rim", Color.White).Sized(372)
            .AddSlab("Disc", Palette.Green, Box.Round, 16).Fill(18).AddIcon("check", 220).At(Anchor.Center, y: 8);
    }

    /// <summary>Three cards to a row; the last day, with the largest prize, takes what is left of its row.</summary>
    static void PlaceCard(Rectangle card, int day, int days)
    {
        // Day 4 of 7 gives row 1, column 1.
        var (row, column) = Math.DivRem(day, Columns);
        // Integer division rounds the row count up: 7 days give (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Columns, (days + Columns - 1) / Columns);
        // Anchors count from the bottom, so the row is flipped: of 3 rows, row 0 gets Y = 2 and
        // the last gets 0. Day 4 therefore spans 1/3 to 2/3 both ways, and day 6, being last,
        // spans the full width of the bottom row.
        var corner = new Vector2(column, cells.Y - 1 - row);
        card.SetAnchors(corner / cells, new Vector2(day == days - 1 ? Columns : column + 1, corner.Y + 1) / cells);
        // Each side is pulled in by half the gap, 11, so neighbouring cards stand 22 apart.
        card.SetOffsets(new(CardGap / 2), new(-CardGap / 2));
    }
}
