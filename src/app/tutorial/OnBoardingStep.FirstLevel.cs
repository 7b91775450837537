/*
 * Guides the player through the first board by the number of words found. StartWalkThrough shows
 * the stage for the words found so far, and OnGameManagerCallback moves to the next when
 * GameManager.OnOnBoardingStep reports a new count. For the first two words Explain sets the texts
 * and schedules HighlightWord, which frames the word and loops the hand over it; after that, hole
 * and hand are hidden. The highlighted word is shared with FollowTarget, which frames it anew in
 * every late frame.
 */
using static Zorvane.Puzzle.Macros;

namespace Zorvane.App.Tutorial;

// The walk through the first level: two words are shown by the hand, the third is left to the player.
public sealed partial class OnBoardingStep
{
    const float PointDelay = 0.2f, RevealDelay = 0.4f, TurnDelay = 0.4f;
    const float ShortWordWidening = 1.1f;

    /// <summary>The fingertip keeps a little off the letters, so that they stay readable.</summary>
    static readonly Vector2 HandOffset = new(0, -28);

    Animator? firstStepAnimator;
    TweenSequence? handAnimation;
    /// <summary>
    /// Null while no word is framed. It is set together with highlightedLetters, which FrameWord
    /// needs for the width.
    /// </summary>
    GameController.WordPosition? highlightedWord;
    int highlightedLetters;

    public void OnGameManagerCallback(int value)
    {
        // The player may be quicker than the last word's delays.
        StopAllRoutines();
        StopPointing();
        firstStepAnimator?.SetFlag(ANIMATIONS.ONBOARDING_STEP1_1, false);
        // Only the count 1 has another word to point out; any other value ends the subscription.
        if (value == 1)
        {
            firstStepAnimator?.Trigger(ANIMATIONS.HIDE);
            ShowHole(false);
        }
        else
        {
            GameManager.OnOnBoardingStep -= OnGameManagerCallback;
        }
        this.DelayedInvoke(() => ShowStage(value), TurnDelay);
    }

    public void SetupFirstLevel_Step1()
    {
        ShowHole(false);
        Explain(0, TRANSLATION_KEYS.WELCOME, TRANSLATION_KEYS.ONBOARDING_STEP_1_1);
    }

    public void SetupFirstLevel_Step2() => Explain(1, TRANSLATION_KEYS.GREAT, TRANSLATION_KEYS.ONBOARDING_STEP_1_2);

    public void SetupFirstLevel_Step3()
    {
        background?.Object.GetOrAdd<PointerBlocker>().Enabled = true;
        ShowHole(false);
        StopPointing();
    }

    public void HighlightWord(int index)
    {
        string word = GameManager.Instance.GetWord(index);
        if (GameManager.Instance.GetWordPosition(index) is not { } position)
        {
            EngineLog.Error(word + " Does not exists");
            return;
        }
        // Must precede the assignment below, since it clears highlightedWord; it also kills the
        // earlier animation, so that two never move the hand at once.
        StopPointing();
        (highlightedWord, highlightedLetters) = (position, word.Length);
        FrameWord(position);
        CreateAndPlaySequence(position.startPosition, position.endPosition);
    }

    /// <summary>The hand swipes from one tile to the other, over and over.</summary>
    public void CreateAndPlaySequence(Rectangle startPosition, Rectangle endPosition)
    {
        if (handTransform is not { } hand)
            return;
        hand.Scale = Vector2.Zero;
        hand.Object.SetActive(true);
        // The hand returns to the first tile while its scale is zero, so the jump back is not
        // seen.
        handAnimation = Tween.Sequence()
            .Append(Tween.Scale(hand.Object, 0, 0.01f))
            .Append(Tween.Progress(hand.Object, 0.01f, _ => Place(0)))
            .Append(Tween.Scale(hand.Object, 1, 0.2f))
            .Append(Tween.Progress(hand.Object, 2, Place))
            .Pause(0.75f)
            .Append(Tween.Scale(hand.Object, 0, 0.2f));
        handAnimation.Forever();

        // Reads the tiles' centres at each call, so the hand keeps to tiles that move during the
        // swipe. The offset grows with the canvas: at a scale factor of 2 it is 56 instead of 28.
        void Place(float along) => hand.WorldPosition =
            Vector2.Lerp(startPosition.WorldCenter, endPosition.WorldCenter, along) + HandOffset * Canvas.ScaleFactor;
    }

    void StartWalkThrough()
    {
        // Removed again by the callback after the last word, or by OnDisable if the overlay closes
        // earlier.
        GameManager.OnOnBoardingStep += OnGameManagerCallback;
        firstStepAnimator = Object.Get<Animator>();
        firstStepAnimator?.SetFlag(ANIMATIONS.ONBOARDING_STEP1_1, false);
        firstStepAnimator?.SetFlag(ANIMATIONS.ONBOARDING_STEP1_2, false);
        background?.Object.Get<PointerBlocker>()?.Enabled = false;
        // A player who went home in mid-lesson goes on where it broke off.
        ShowStage(GameManager.Instance.ActiveLevelSaveData?.foundLevelWords.Count ?? 0);
    }

    void ShowStage(int wordsFound)
    {
        if (wordsFound == 0)
            SetupFirstLevel_Step1();
        else if (wordsFound == 1)
            SetupFirstLevel_Step2();
        else
            SetupFirstLevel_Step3();
        firstStepAnimator?.SetFlag(wordsFound < 2 ? ANIMATIONS.ONBOARDING_STEP1_1 : ANIMATIONS.ONBOARDING_STEP1_2, true);
    }

    void Explain(int wordIndex, string titleKey, string textKey)
    {
        texts[0].Text = Texts.Get(titleKey);
        texts[1].Text = Texts.Format(textKey, GameManager.Instance.GetWord(wordIndex).ToUpperInvariant());
        // The word is framed after 0.2 seconds and the hole opens at 0.4, so it does not appear
        // with an old place or size.
        this.DelayedInvoke(() => HighlightWord(wordIndex), PointDelay);
        this.DelayedInvoke(() => ShowHole(true), RevealDelay);
    }

    void FrameWord(GameController.WordPosition word)
    {
        if (unmaskImage?.Rect is not { } hole)
            return;
        var (first, last) = (word.startPosition.WorldCenter, word.endPosition.WorldCenter);
        // The distance between centres leaves out half a tile at each end, which 1/n more makes up
        // in part. With tiles 100 apart, five letters give 400 × 1.2 = 480, and three give 200 ×
        // 1.33 × 1.1, about 293.
        float widening = (1 + 1f / highlightedLetters) * (highlightedLetters == 3 ? ShortWordWidening : 1);
        hole.Width = Vector2.Distance(first, last) * widening / Canvas.ScaleFactor;
        // Width runs along the word, so a vertical word turns the hole instead of changing its
        // height.
        hole.Rotation = word.isVertical ? 90 : 0;
        hole.WorldPosition = (first + last) / 2;
    }

    void ShowHole(bool shown) => unmaskImage?.Object.SetActive(shown);

    void StopPointing()
    {
        handAnimation?.Kill();
        highlightedWord = null;
        // OnDisable calls this for other steps too; their hand must stay active, as FollowTarget
        // only moves it.
        if (step == STEP.FIRST_LEVEL)
            handTransform?.Object.SetActive(false);
    }
}
