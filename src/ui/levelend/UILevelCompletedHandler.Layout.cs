/*
 * Builds the level-end overlay: a shade, the panel for a finished level, the panel for a new theme
 * and the interlude title, all under one fading group. Both panels are Celebrations that answer to
 * the same flag, so Open and PutAway can treat them alike. Build fills the fields that the rest of
 * the class reads, and OnStart then wires the buttons.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.LevelEnd;

public sealed partial class UILevelCompletedHandler
{
    const float Width = 860, OfferHeight = 150;
    /// <summary>
    /// BeyondAnyWindow is passed to Fill as a negative margin, which carries the shade far past its
    /// parent's edges, so that no window shape shows a bare border.
    /// </summary>
    const float ShadeOpacity = 0.64f, ShadeSeconds = 0.55f, BeyondAnyWindow = 20_000;

    protected override void Build()
    {
        // The group sits on the component's own object, so its alpha and its Interactable govern
        // the shade, both panels and the interlude together.
        uiContainer = Object.With(new PointerBlocker()).Add<FadingGroup>();
        uiContainer.SetVisible(false);
        // One shade for both panels, so that the landscape does not flash through while they change places.
        var shade = this.AddGroup("Shade").Fill(-BeyondAnyWindow).Add(new Image { Color = Color.Hex(0x41209E) });
        // At t = 0.5 the alpha is 0.32, and it stops at 0.64 when t reaches 1, so the board stays
        // faintly visible.
        shading = shade.Object.Add(new Animator()).OnFlag(On, ShadeSeconds, t => shade.Alpha = ShadeOpacity * t);
        BuildLevelFinished(new Celebration(this.AddGroup("LevelFinished"), On, glowY: 450));
        BuildThemeUnlocked(new Celebration(this.AddGroup("ThemeUnlocked"), On, glowY: 130));
        interlude = this.AddGroup("Interlude").SetActive(false).Add(new Interlude());
    }

    void BuildLevelFinished(Celebration panel)
    {
        levelFinishAnimationContainer = panel.Animator;
        // The times are shares of the panel's opening, and each part takes 0.5 of it: the star
        // sets out at 0.15 and is full-sized at 0.65, having turned from 140 to 0 on the way.
        panel.Springs(panel.AddPicture("items/star", 330).At(Anchor.Center, y: 450), at: 0.15f, turn: 140);
        var title = panel.AddLabel("Title", TextLook.Hero, LocalizationKeyEnum.WONDERFUL);
        panel.Springs(title.Sized(960, 170).At(Anchor.Center, y: 190), at: 0.25f);
        // The card is placed before Rises gets it, because Rises takes the current Y as the
        // resting place; moved afterwards, it would be pulled back by the animation.
        panel.Rises(BuildProgressCard(panel).At(Anchor.Center, y: -70), at: 0.3f);
        panel.Rises(BuildOffers(panel).At(Anchor.Center, y: -335), at: 0.38f);

        var next = panel.AddButton("NextLevelButton", Palette.Green, radius: 52).Sized(720, 184).At(Anchor.Center, y: -570)
            .WithText(look: TextLook.Title with { Size = 76 });
        (nextLevelButton, nextLevelText) = (next, next.Caption);
        shareButton = panel.AddRoundButton("ShareButton", "share").At(Anchor.Center, y: -770);
        panel.Rises(next, at: 0.44f);
        // A start of 0.5 is the latest that still completes: 0.5 + 0.5 = 1. Beyond that the part
        // would stay partly faded and below its place.
        panel.Rises(shareButton, at: 0.5f);
    }

    SceneObject BuildProgressCard(IPlaceable panel)
    {
        var card = progressCard = panel.AddCard("ProgressCard").Sized(Width, 270).Object;
        rewardProgressTitleText = card.AddLabel("Title", TextLook.Heading with { Size = 48 }).AlongTop(70, 34, 150);
        var bar = card.AddProgressBar("ProgressBar").Sized(630, 76).At(Anchor.Center, y: -34);
        (rewardProgressSlider, rewardProgressTransform, rewardProgressText) = (bar, bar.Rect, bar.Caption);

        // The coins form a group of their own so that daily levels can switch them off. The
        // picture's rectangle is kept as the place that ShowChapterCoins hands over.
        coinContainer = card.AddChild("ChapterCoins").Sized(130, 150).At(Anchor.Right, -88, -32);
        coinMarker = coinContainer.AddPicture(PrizePictures.Coin, 92).At(Anchor.Top, y: -46).Rect;
        coinAmountText = coinContainer.AddLabel("Amount", TextLook.Amount).AlongBottom(54);
        return card;
    }

    RowLayout BuildOffers(IPlaceable panel)
    {
        // The row holds three buttons but has room for two, each (860 - 40) / 2 = 410 wide. That
        // works because ProcessPromotionButtons shows at most one of the daily and cross-selling
        // offers.
        var row = panel.AddRow("Offers", 40).Sized(Width, OfferHeight);
        var advert = Add("RewardedAdButton", Palette.Orange).WithIcon("video", 68);
        (rewardedAdButton, rewardedAdText, rewardedAdCoinsImage) = Priced(advert);
        var daily = Add("DailyPromotionButton", Palette.Violet).WithIcon("calendar", 68);
        (dailyChallengeButton, dailyChallengeCoinsText, _) = Priced(daily);

        var promotion = Add("CrossSellingButton", Palette.Blue).WithPicture("app-icon", 92);
        // The logo is looked up before Priced adds the coin, so the two pictures cannot be
        // confused when SetupCrossSellingButton changes the sprite.
        crossSellingLogo = promotion.Face.GetInChildren<Image>()!;
        (crossSellingButton, crossSellingCoinsText, var coin) = Priced(promotion);
        crossSellingCoinsPlaceholder = coin.Rect;

        var stamp = rewardedAdButton.AddChip("BonusStamp", color: Palette.Red).At(Anchor.TopLeft, 60, -2);
        stamp.Rect.Rotation = 9;
        (rewardedBonusStamp, rewardedBonusStampPercentage) = (stamp.Object, stamp.Label);
        return row;

        SlabButton Add(string name, Color color) => row.AddButton(name, color, radius: 44).Sized((Width - 40) / 2, OfferHeight);

        static (Button, Label, Image) Priced(SlabButton button)
        {
            button.WithText().WithPicture(PrizePictures.Coin).GreysOut = false;
            // The coin was added after the icon or logo, so it is the last image on the face.
            return (button, button.Caption, button.Face.GetAllInChildren<Image>().Last());
        }
    }

    void BuildThemeUnlocked(Celebration panel)
    {
        themeUnlockedAnimationContainer = panel.Animator;
        var title = panel.AddLabel("Title", TextLook.Hero with { Size = 112 }).Sized(960, 160).At(Anchor.Center, y: 610);
        panel.Springs(title.Localized("NEW_THEME"), at: 0.25f);

        var frame = panel.AddCard("ThemeFrame").Sized(548, 712).At(Anchor.Center, y: 110);
        themeImage = frame.AddGroup("Thumbnail").Fill(24, 24, 24, 36).With(new Clip { CornerRadius = 32 })
            .Add(new Image { Fit = ImageFit.Cover });
        panel.Springs(frame, at: 0.15f);

        applyThemeButton = panel.AddButton("ApplyThemeButton", Palette.Green, radius: 52).Sized(720, 168)
            .At(Anchor.Center, y: -430).WithText(LocalizationKeyEnum.APPLY, TextLook.Title with { Size = 72 });
        continueThemeButton = panel.AddButton("ContinueThemeButton", Palette.Blue).Sized(560, 132).At(Anchor.Center, y: -630)
            .WithText(LocalizationKeyEnum.CONTINUE);
        // The buttons follow the frame at 0.15 and the title at 0.25. Rises also keeps each one
        // from taking the pointer until it begins to appear.
        panel.Rises(applyThemeButton, at: 0.4f);
        panel.Rises(continueThemeButton, at: 0.5f);
    }
}
