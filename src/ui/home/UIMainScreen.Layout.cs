/*
 * Builds the home screen's controls in code: the logo, the play button and a row of three features
 * along the bottom. Build fills the fields that Setup wires and UpdateValues changes, so it has to
 * run before them. The daily reward gets a holder of its own, which also carries its timer and
 * animator.
 */
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.Home;

public sealed partial class UIMainScreen
{
    const float FeatureSize = 200, FeaturePitch = 330;

    protected override void Build()
    {
        Object.AddChild("Logo").Add(new Logo());

        var play = this.AddButton("PlayButton", Palette.Green, radius: 56).Sized(740, 200).At(Anchor.Center, y: -110)
            .WithText(look: TextLook.Title);
        (PlayButton, playLevelText) = (play, play.Caption);

        var features = this.AddRow("Features", FeaturePitch - FeatureSize).AlongBottom(FeatureSize, gap: 170);
        DailyChallengeButton = AddFeature(features, "DailyChallengeButton", Palette.Violet, "calendar", "DAILY_CHALLENGE");
        dailyAlertBadge = DailyChallengeButton.AddBadge().Object;
        AddDailyReward(features.Object.AddChild("DailyReward").Sized(FeatureSize));
        ThemesButton = AddFeature(features, "ThemesButton", Palette.Blue, "picture", "THEMES");
    }

    static SlabButton AddFeature(IPlaceable parent, string name, Color color, string icon, string titleKey)
    {
        var button = parent.AddButton(name, color, radius: 52).Sized(FeatureSize).WithIcon(icon, 112);
        var look = TextLook.Tag with { Size = 38, Wraps = true, Alignment = Anchor.Top };
        // The title hangs below the button and may be 330 - 20 = 310 wide, more than the button's
        // 200 but less than the pitch, so neighbouring titles do not touch.
        button.AddLabel("Title", look).Localized(titleKey)
            .Pivoted(Anchor.Top).Sized(FeaturePitch - 20, 100).At(Anchor.Bottom, y: -22);
        return button;
    }

    void AddDailyReward(SceneObject place)
    {
        var button = AddFeature(place, "DailyRewardButton", Palette.Orange, "gift", "DAILY_REWARD");
        var badge = button.AddBadge();
        var rattle = button.Face.Add(new ShakeElement { shakeAmmont = 6, shakeForce = 7, duration = 0.06f });
        DailyRewardButton = button;
        rewardTimer = place.AddChip("RewardTimer").At(Anchor.Top, y: 18).Label;
        dailyRewardAnimator = place.Add(new Animator()).OnFlag(ANIMATIONS.UNLOCKED, 0.3f, t =>
        {
            // The badge has scale 0 at t = 0, and the rattle is on only at t = 1, so the gift
            // keeps still while the badge grows or shrinks.
            badge.Rect.Scale = new(t == 0 ? 0 : Curves.OutBack(t));
            rattle.Enabled = t == 1;
        });
    }
}
