/*
 * Keeps the home screen in step with the player's progress, the daily managers, the language and
 * an applied backup, and sends its buttons on to a level or another screen. Setup ties those
 * sources to UpdateValues and OnDailyRewardStatusChanged, which read the managers afresh instead
 * of tracking changes here. Only the countdown is polled, from OnFixedStep.
 */
using Zorvane.App;
using Zorvane.App.Daily;
using Zorvane.App.Play;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Localization;
using Zorvane.Online.Account;
using Zorvane.UI.Shared;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.Home;

/// <summary>Home: starts the next level, and leads to the daily challenge, the daily reward and the themes.</summary>
public sealed partial class UIMainScreen : Screen
{
    public Button PlayButton = null!, DailyChallengeButton = null!, DailyRewardButton = null!, ThemesButton = null!;

    SceneObject dailyAlertBadge = null!;
    Label rewardTimer = null!, playLevelText = null!;
    Animator dailyRewardAnimator = null!;
    SecondTicker ticker;

    public override void Initialize()
    {
        base.Initialize();
        Setup();
    }

    protected override void OnFixedStep()
    {
        // Visibility is tested first, so a hidden screen neither asks the ticker nor formats the
        // text.
        if (CG.Alpha > 0 && ticker.HasTicked())
            rewardTimer.Text = DailyRewardManager.Instance.GetTimeUntilNextChallengeFormatedString();
    }

    protected override void OnDestroy()
    {
        RemoveShowListener(UpdateValues);
        // The event is static and would go on calling this screen after its destruction if the
        // handler stayed on it.
        DailyRewardManager.OnDailyRewardChangeEvent -= OnDailyRewardStatusChanged;
    }

    void Setup()
    {
        PlayButton.Clicked += OnPlayButtonPressed;
        DailyChallengeButton.Clicked += OnDailyChallengeButtonPressed;
        DailyRewardButton.Clicked += OnDailyRewardButtonPressed;
        ThemesButton.Clicked += OnThemesButtonPressed;
        AddShowListener(UpdateValues);
        DailyRewardManager.OnDailyRewardChangeEvent += OnDailyRewardStatusChanged;
        LocalizationManager.Instance.RegisterCallback(UpdateValues);
        FirestoreManager.Instance.OnBackupApplied += UpdateValues;
        // Sets the gates at once, so that a closed feature is not on view until the first
        // UpdateValues.
        ShowOpenFeatures();
        // The daily managers start after the screens do.
        this.DelayedInvoke(UpdateValues, 0.5f);
    }

    void UpdateValues()
    {
        playLevelText.ShowNextLevel(
            GameManager.Instance.LastCompletedLevelIndex, LocalizationKeyEnum.PLAY_LEVEL_X,
            LocalizationKeyEnum.CAMPAIGN_DONE_CHOOSE_LEVEL);
        dailyAlertBadge.SetActive(!DailyChallengeManager.Instance.IsFirstLevelCompleted());
        OnDailyRewardStatusChanged();
    }

    // A gate can open in mid-session, and from then on the reminders send the player to these buttons.
    void ShowOpenFeatures()
    {
        DailyChallengeButton.Object.SetActive(Controller.IsDailyChallangeAvailable());
        // The parent is the holder made in AddDailyReward, so the timer chip goes and comes with
        // the button.
        DailyRewardButton.Object.Parent!.SetActive(Controller.IsDailyRewardAvailable());
    }

    void OnDailyRewardStatusChanged()
    {
        ShowOpenFeatures();
        // This asks whether the feature is open to the player at all; the manager's method of the
        // same name below asks whether a reward is waiting now. While the feature is closed its
        // holder is hidden, and the flag and timer are left as they are.
        if (!Controller.IsDailyRewardAvailable())
            return;

        bool isWaiting = DailyRewardManager.Instance.IsDailyRewardAvailable();
        dailyRewardAnimator.SetFlag(ANIMATIONS.UNLOCKED, isWaiting);
        // Badge and countdown take turns: a waiting reward raises the flag, which grows the badge,
        // and hides the timer's chip.
        rewardTimer.Object.Parent!.SetActive(!isWaiting);
    }

    // With every level solved, play means choosing one to play again.
    static void OnPlayButtonPressed()
    {
        if (GameManager.Instance.HasNextLevel)
            GameManager.Instance.StartNextLevel();
        else
            ScreenManager.Instance.Show(SCREENS.LEVELS);
    }

    static void OnDailyChallengeButtonPressed() => ScreenManager.Instance.Show(SCREENS.DAILY_CHALLENGE);

    static void OnDailyRewardButtonPressed() => ScreenManager.Instance.Show(SCREENS.DAILY_REWARD);

    static void OnThemesButtonPressed() => ScreenManager.Instance.Show(SCREENS.THEMES);
}
