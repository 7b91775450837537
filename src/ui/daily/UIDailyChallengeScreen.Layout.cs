/*
 * Lays out the daily challenge screen: a headline, a countdown pill, a prize card with the
 * progress bar, and a column for the steps. The column starts empty and is filled from
 * itemTemplate once the levels are known. The celebration is a separate group outside the page,
 * built inactive and switched on when it is due.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Daily;

public sealed partial class UIDailyChallengeScreen
{
    readonly Func<SceneObject> itemTemplate = MenuWidgets.Template<UIDailyChallengeItem>("Step", 212);

    Label bonusInfoText = null!, nextStepText = null!, timerText = null!;
    SceneObject particles = null!, levelContainer = null!, finalAnimationContainer = null!;
    ProgressBar progress = null!;

    protected override void Build()
    {
        this.AddHeadline(LocalizationKeyEnum.DAILY_CHALLENGE);
        var countdown = this.AddCountdownPill();
        nextStepText = countdown.AddLabel("Caption", TextLook.Subtitle).Snug(600);
        timerText = countdown.AddLabel("Timer", TextLook.Button with { Size = 44 }).Snug();

        var page = this.AddStack("Page", 36).Fill(MenuWidgets.SideMargin, DailyWidgets.HeadHeight, MenuWidgets.SideMargin, 60);
        BuildPrizeCard(page.AddSlab("Prize", Palette.Violet, Widgets.CardRadius).High(300));
        // FitsContent lets the column's height follow the number of steps put into it, so no count
        // is fixed here.
        levelContainer = page.AddGroup("Steps").With(new ColumnLayout { Spacing = 28, Stretches = true, FitsContent = true });

        // The group is deactivated before the fanfare is added, so building the screen does not
        // show it.
        var celebration = this.AddGroup("Celebration").SetActive(false).Add(new Fanfare { Seconds = 2.4f });
        finalAnimationContainer = celebration.Object;
        celebration.Emblem.AddPicture("items/trophy", 420);
        celebration.Emblem.AddSlab("Banner", Palette.Violet, Widgets.CardRadius).Sized(860, 172).At(Anchor.Center, y: -320)
            .AddLabel("Cheer", TextLook.Title, LocalizationKeyEnum.CONGRATULATIONS).Fill(40, 0, 40, Widgets.SlabEdge);
    }

    void BuildPrizeCard(Box card)
    {
        particles = card.AddPicture("items/rays", 270).At(Anchor.Left, 170, 6).Object;
        // The alpha is set on the rays' own image, while the chest is a child with its own
        // picture.
        particles.Get<Image>()!.Alpha = 0.45f;
        particles.AddPicture("items/chest", 196);
        bonusInfoText = card.AddLabel("Bonus", TextLook.Title with { Size = 76, Alignment = Anchor.Left }).Fill(340, 44, 56, 152);
        progress = card.AddProgressBar("Progress", Palette.Gold).Fill(340, 168, 56, 64);
    }
}
