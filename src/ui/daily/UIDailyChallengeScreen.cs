using Zorvane.App;
using Zorvane.App.Daily;
using Zorvane.App.Economy;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Puzzle;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Daily;

/// <summary>Today's four boards, the time until midnight, and the celebration when all are solved.</summary>
public sealed partial class UIDailyChallengeScreen : Screen
{
    readonly List<UIDailyChallengeItem> items = [];
    SecondTicker ticker;
    bool counterLacksPrize;

    static DailyChallengeManager Challenge => DailyChallengeManager.Instance;

    static int Prize => Challenge.GetMaxCoinPrize();

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        Object.SetActive(true);
        Challenge.CheckTime();
        UpdateValues();
        UpdateTimer();
        if (!Challenge.IsDailyCompleted() || !Challenge.ShouldShowAnimation())
            return;
        EngineLog.Info("Daily Challenge Completed");
        Challenge.AnimationShown();
        counterLacksPrize = false;
        finalAnimationContainer.SetActive(true);
        this.DelayedInvoke(FlyPrize, 2);
    }

    protected override void OnEnable()
    {
        DailyChallengeManager.OnDailyLevelCompletedEvent += OnInfoUpdated;
        ScreenManager.OnShowingScreen += OnScreenShowing;
    }

    protected override void OnDisable()
    {
        DailyChallengeManager.OnDailyLevelCompletedEvent -= OnInfoUpdated;
        ScreenManager.OnShowingScreen -= OnScreenShowing;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Setup();
    }

    protected override void OnFixedStep()
    {
        if (CG.Alpha > 0 && ticker.HasTicked())
            UpdateTimer();
        // This goes on while the screen is hidden: it is what starts the new day for the whole game.
        Challenge.CheckTime();
    }

    void Setup()
    {
        levelContainer.ClearRows();
        items.Clear();
        foreach (var level in Challenge.levels)
        {
            items.Add(levelContainer.AddCopy<UIDailyChallengeItem>(itemTemplate));
            items[^1].Setup(level);
        }
        finalAnimationContainer.SetActive(false);
        UpdateValues();
    }

    void OnInfoUpdated(float completed)
    {
        counterLacksPrize |= completed >= 1;
        UpdateValues();
    }

    // A player who leaves the last board for another screen misses the celebration, but must see the prize counted.
    void OnScreenShowing(string screenId)
    {
        if (counterLacksPrize)
            CoinCounter.ShowWallet();
        counterLacksPrize = false;
    }

    void UpdateValues()
    {
        var next = Challenge.GetNextLevel();
        bonusInfoText.Text = $"+{Prize} {Texts.Get(Macros.TRANSLATION_KEYS.BONUS)}";
        items.ForEach(item => item.SetLevelStatus(isCurrent: item.level?.index == next?.index));
        nextStepText.Text = Texts.Get(next is null
            ? Macros.TRANSLATION_KEYS.DAILY_CHALLENGE_TIME_UNTIL
            : Macros.TRANSLATION_KEYS.DAILY_CHALLENGE_TIME_LEFT);

        Challenge.GetDailyProgress(out int solved, out int total, out float share);
        (progress.Value, progress.Caption.Text) = (share, $"{solved} / {total}");
    }

    // Counts to the day's last second, so that midnight itself reads 23:59:59.
    void UpdateTimer() => timerText.Text = UtilsTime.AsClock(TimeSpan.SecondsPerDay - 1 - (int)Clock.Now.TimeOfDay.TotalSeconds);

    // The prize was credited with the last board; this only shows it arriving.
    void FlyPrize()
    {
        int coins = WalletManager.Instance.GetCoins();
        CoinFlyList.Fly(bonusInfoText.Rect, Math.Max(0, coins - Prize), coins, delay: 0);
    }
}
