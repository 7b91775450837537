/*
 * Runs the overlay that follows a solved level. ShowLevelComplete prepares the offers and texts,
 * opens the finished-level panel and starts the routine that fades everything in, with daily,
 * chapter or no progress. OnNextLevelButtonPressed plays the way out and then starts the next
 * level, while Hide clears the overlay at once. The shade and both panels are animators driven by
 * the same flag.
 */
using Zorvane.App;
using Zorvane.App.Play;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Localization;
using Zorvane.Puzzle.Levels;
using Zorvane.UI.Shared;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.LevelEnd;

/// <summary>Opens over the board when a level is solved: the progress made, the offers, a new theme, and the way on.</summary>
public sealed partial class UILevelCompletedHandler : Component, ILevelEndPanel
{
    const string On = ANIMATIONS.ON;
    /// <summary>
    /// Gives the interlude its time: 0.45 seconds of delay and 0.35 of growth leave 0.7 for reading
    /// before the next level starts.
    /// </summary>
    const float LeaveSeconds = 1.5f;

    FadingGroup uiContainer = null!;
    Animator levelFinishAnimationContainer = null!, shading = null!;
    Label nextLevelText = null!;
    Button nextLevelButton = null!, shareButton = null!;
    Interlude interlude = null!;

    public void Hide()
    {
        StopAllRoutines();
        UIAnimation.DestroyAllAnimations(uiContainer.Object);
        // Stopping the routines may have cut AnimateProgress off before it brought out the chapter
        // coins, so any still owed are shown here.
        ShowChapterCoins();
        uiContainer.SetVisible(false);
        interlude.Object.SetActive(false);
        PutAway(shading);
        PutAway(levelFinishAnimationContainer);
        PutAway(themeUnlockedAnimationContainer);
    }

    public void ShowLevelComplete(
        int completedLevelNumber, bool nextLevelCompleted, bool chapterCompleted, string themeUnlocked, GAME_MODE gameMode)
    {
        // Only a chapter showing sets the id, so one left from an earlier level is cleared first.
        themeUnlockID = "";
        bool hasAdvert = gameMode == GAME_MODE.CAMPAIGN && Controller.ShouldShowLevelCompleteRewardedAdButton();
        SetupRewardButton(hasAdvert && !chapterCompleted);
        ProcessPromotionButtons(gameMode, chapterCompleted);
        // Past the last level, the way on leads home, where the level browser and the daily challenge wait.
        nextLevelText.ShowNextLevel(
            GameManager.Instance.LastCompletedLevelIndex, LocalizationKeyEnum.LEVEL_X, LocalizationKeyEnum.CAMPAIGN_DONE_MAIN_MENU);
        // Has to follow the line that sets the button's text. A daily level replaces it later with
        // its own title.
        interlude.Text = nextLevelText.Text;
        shading.Object.SetActive(true);
        shading.SetFlag(On, true);
        Open(levelFinishAnimationContainer);

        progressCard.SetActive(nextLevelCompleted);
        // Must come before ShowChapterProgress, which hides the button again when a theme was
        // unlocked; without this it would stay hidden at later showings.
        nextLevelButton.Object.SetActive(true);
        if (!nextLevelCompleted)
            StartRoutine(FadeIn());
        else if (gameMode == GAME_MODE.DAILY)
            ShowDailyProgress();
        else if (gameMode == GAME_MODE.CAMPAIGN)
            ShowChapterProgress(completedLevelNumber, chapterCompleted, themeUnlocked);
        else
            EngineLog.Error($"Game Mode {gameMode} not supported.");
    }

    protected override void OnStart()
    {
        PutAway(levelFinishAnimationContainer);
        PutAway(themeUnlockedAnimationContainer);
        nextLevelButton.Clicked += OnNextLevelButtonPressed;
        applyThemeButton.Clicked += OnApplyThemeButtonClicked;
        continueThemeButton.Clicked += OnContinueButtonClicked;
        rewardedAdButton.Clicked += OnRewardedAdClicked;
        crossSellingButton.Clicked += OnCrossSellingButtonClicked;
        dailyChallengeButton.Clicked += OnDailyChallengeClicked;
        shareButton.Clicked += OnShareClicked;
    }

    static void Open(Animator panel)
    {
        panel.Object.SetActive(true);
        panel.SetFlag(On, true);
        SoundManager.Instance.Play(SOUNDS.LEVEL_COMPLETE);
    }

    /// <summary>
    /// The flag is cleared along with the object, so that the next Open raises it anew and the
    /// entrance plays again.
    /// </summary>
    static void PutAway(Animator panel)
    {
        panel.Object.SetActive(false);
        panel.SetFlag(On, false);
    }

    static void OnShareClicked() => Controller.Instance.ShareApp();

    /// <summary>
    /// Reached from the next-level button and from both buttons of the theme panel. The next level
    /// starts only after LeaveSeconds, when the panel and shade have faded and the interlude has
    /// named what comes next.
    /// </summary>
    void OnNextLevelButtonPressed()
    {
        // Nothing on the panel acts again until its next showing.
        uiContainer.Interactable = false;
        PopupManager.AnnounceHiding(POPUPS._GAME_FINISHED);
        levelFinishAnimationContainer.SetFlag(On, false);
        shading.SetFlag(On, false);
        interlude.Announce(LeaveSeconds);
        this.DelayedInvoke(() =>
        {
            GameManager.Instance.GameController_StartNextLevel();
            PutAway(levelFinishAnimationContainer);
        }, LeaveSeconds);
    }
}
