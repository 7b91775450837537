/*
 * Builds the tutorial's overlays once, in Build, from the screens handed in as Home, Game and
 * TopBar. AddOverlay makes the dimmed ground and enters the step in overlays; AddTip puts a card
 * with text and button on it and enters it in tips too; AddPointingTip adds a target and a tapping
 * hand. The first level's walk-through is made apart: it has two cards that turn on animator
 * flags, and it stays out of tips, so DismissTip does not act on it.
 */
using Zorvane.App.Play;
using Zorvane.App.Tutorial;
using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.Tutorial;

sealed partial class TutorialOverlays
{
    const float CardTurnSeconds = 0.3f;

    protected override void Build()
    {
        var board = Game.Object.Get<GameController>()!;
        AddWalkThrough(board);

        var (overlay, card) = AddTip(STEP.SECOND_LEVEL, "ONBOARDING_BACKWARDS", picture: null);
        // Wide and closely set, to end above the board in every language.
        card.Pivoted(Anchor.Top).At(Anchor.Top, y: -172).Rect.Width = 1000;
        // AddTip has put its only label in texts, so index 0 is the card's text; 44 replaces the
        // usual 50.
        overlay.texts[0].FontSize = 44;
        overlay.elementsToHighlight = [board.gridHandler.Object];

        AddPointingTip(STEP.SHUFFLE, "ONBOARDING_HINT_SHUFFLE", "items/shuffle", Game.HintShuffleButton);
        AddPointingTip(STEP.LETTER, "ONBOARDING_HINT_LETTER", "items/letter", Game.HintLetterButton);
        AddPointingTip(STEP.TILE, "ONBOARDING_HINT_TILE", "items/tile", Game.HintTileButton);
        AddPointingTip(STEP.EXTRA_WORD, "ONBOARDING_EXTRA_WORDS", "items/star", Game.ExtraWordsButton, handTurn: 160);
        AddPointingTip(STEP.DAILY_CHALLENGE, "ONBOARDING_DAILY_CHALLENGE", "items/trophy", Home.DailyChallengeButton);
        AddPointingTip(STEP.DAILY_GIFT, "ONBOARDING_DAILY_REWARD", "items/gift", Home.DailyRewardButton);
        AddPointingTip(STEP.REMOVE_ADS, "ONBOARDING_REMOVE_ADS", "items/no-ads", TopBar.coinsButton, handTurn: -20);
    }

    OnBoardingStep AddOverlay(STEP step)
    {
        var overlay = this.AddGroup($"Tutorial {step}");
        // The blocker keeps touches from the screen underneath. EaseDimIn later fades this same
        // group, found through background.
        var dim = overlay.AddGroup("Dim").With(new PointerBlocker()).Add(new Image { Color = Palette.Dim });
        var shown = overlay.Add(new OnBoardingStep { step = step, background = dim });
        // Entry in this list is what makes IsCovered answer true while the step is active.
        overlays.Add(shown);
        return shown;
    }

    (OnBoardingStep Overlay, TipCard Card) AddTip(STEP step, string textKey, string? picture)
    {
        var overlay = AddOverlay(step);
        var card = new TipCard(overlay, picture).With(new PopIn());
        overlay.texts = [card.AddText().Localized(textKey)];
        overlay.button = card.AddButton();
        tips.Add(overlay);
        return (overlay, card);
    }

    /// <summary>
    /// An unturned hand points up from below its target. The default 195 is a little over half a
    /// turn, so the hand comes from above; the coins button in the top bar takes -20 to be pointed
    /// at from below.
    /// </summary>
    void AddPointingTip(STEP step, string textKey, string picture, Button target, float handTurn = 195)
    {
        var (overlay, _) = AddTip(step, textKey, picture);
        overlay.elementsToHighlight = [target.Object];
        overlay.positionTransform = target.Rect;
        // A target 100 high gives a gap of 36, and a tap draws the fingertip back by up to
        // TapReach more.
        var hand = new Hand { Gap = target.Rect.Height * 0.36f, Taps = true };
        overlay.handTransform = overlay.Object.AddChild("Hand").Add(hand).Rect;
        overlay.handTransform.Rotation = handTurn;
    }

    void AddWalkThrough(GameController board)
    {
        var overlay = AddOverlay(STEP.FIRST_LEVEL);
        var dim = overlay.background!.With(new Clip());
        var word = dim.Object.AddChild("Word").Sized(176).SetActive(false);
        overlay.unmaskImage = word.Add(new FadingGroup());
        // Negative insets make the hole larger than the word's box, by 14 at the sides and 4 above
        // and below.
        var hole = word.AddGroup("Hole").Fill(-14, -4, -14, -4).Add(new CutOut { CornerRadius = 44 });

        // Between the word list and the first level's low board.
        var lesson = new TipCard(overlay, picture: null).At(Anchor.Center, y: 305);
        // Only the lesson's labels go into texts, title first; the farewell has its fixed text
        // from the start.
        overlay.texts = [lesson.AddTitle(), lesson.AddText()];
        var farewell = new TipCard(overlay, picture: null).At(Anchor.Center, y: 130);
        farewell.AddText().Localized("ONBOARDING_STEP_1_3");
        overlay.button = farewell.AddButton();
        // A player who goes straight for the last word gets the card out of the way too.
        var anywhere = dim.Object.Add<Button>();
        anywhere.Clicked += overlay.OnClick;

        overlay.handTransform = overlay.Object.AddChild("Hand").SetActive(false).Add(new Hand()).Rect;
        overlay.handTransform.Rotation = 30;
        overlay.elementsToHighlight = [board.wordListHandler.Object, board.selectedWordHandler.Object];
        overlay.elementsToHideOnTouch = [lesson.Rect.Object];
        var animator = overlay.Object.Add(new Animator());
        Grow(lesson, ANIMATIONS.ONBOARDING_STEP1_1);
        Grow(farewell, ANIMATIONS.ONBOARDING_STEP1_2);
        // The flag's progress t must reach 1 before a tap anywhere counts, so a touch during the
        // card's growth cannot end the step.
        animator.OnFlag(ANIMATIONS.ONBOARDING_STEP1_2, CardTurnSeconds, t => anywhere.Enabled = t == 1);
        // With a duration of 0 the hole comes and goes at once, while the lesson's card takes
        // CardTurnSeconds to grow.
        animator.OnFlag(ANIMATIONS.ONBOARDING_STEP1_1, 0, t => hole.Object.SetActive(t == 1));

        // A lesson has faded under the finger by the time it is learnt, and must not come back just to shrink away.
        void Grow(TipCard card, string flag) => animator.OnFlag(flag, CardTurnSeconds, t =>
            card.Rect.Object.SetActive(t > 0 && animator.GetFlag(flag)).Rect.Scale = new(Curves.OutBack(t)));
    }
}
