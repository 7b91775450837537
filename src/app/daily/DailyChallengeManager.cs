/*
 * Runs a daily set of steps whose progress is valid for one calendar date only. StartGame picks
 * the board from the year, the day of the year and the difficulty, remembers it with its date,
 * starts it and listens for its end. OnDailyLevelCompleted then checks that the solved board is
 * still today's, marks the step, reports progress and pays once the last step is in. CheckTime
 * clears the steps when the date in startupDate is no longer today's, so it has to run before
 * progress is trusted.
 */
using Zorvane.Online.Notifications;
using Zorvane.Puzzle.Levels;

namespace Zorvane.App.Daily;

/// <summary>Four boards a day, the same for everyone, and a prize for whoever solves them all.</summary>
[SingletonAsset(persistent: true)]
public sealed partial class DailyChallengeManager : SavedSingleton<DailyChallengeManager>, ILocalPushManagedContent
{
    static readonly PerGame<Action<float>?> progressed = new();

    public readonly List<DailyLevel> levels = [new(0, 4, 30), new(1, 6, 45), new(2, 8, 60), new(3, 10, 75)];

    /// <summary>A moment of the day to which the collected steps belong.</summary>
    DateTime startupDate;

    /// <summary>When the prize was last celebrated.</summary>
    DateTime coinsCollected;

    DailyLevel? currentLevel;

    /// <summary>The board handed out for <see cref="currentLevel"/>, and the day it was made for.</summary>
    (LevelData Board, DateTime Day)? dealt;

    /// <summary>Carries the share of today's steps that are collected.</summary>
    public static event Action<float>? OnDailyLevelCompletedEvent
    {
        add => progressed.Value += value;
        remove => progressed.Value -= value;
    }

    public void Init()
    {
        LoadAndRegister();
        // This compares the loaded date with today's, so it belongs after the load and before
        // startupDate is overwritten below; otherwise yesterday's steps would pass for today's.
        CheckTime();
        RemoteConfig.WhenArrived(Controller.UpdateDailyChallengeInfo);
        startupDate = Clock.Now;
    }

    public void CheckTime()
    {
        if (startupDate.Date != Clock.Now.Date)
            ResetProgress();
    }

    public void ResetProgress()
    {
        EngineLog.Info("DailyChallengeManager.ResetProgress");
        // Only the steps are cleared: coinsCollected holds its own date and needs no reset.
        levels.ForEach(level => level.isCollected = false);
        startupDate = Clock.Now;
        progressed.Value?.Invoke(GetDailyPercentage());
    }

    /// <summary>
    /// The index must be one of the list's, 0 to 3; others throw here, while GetLevel answers them
    /// with null.
    /// </summary>
    public void StartGame(int difficulty) => StartGame(levels[difficulty]);

    public void StartGame(DailyLevel level)
    {
        var today = Clock.Now.Date;
        // The date is read once above, so the board and the day remembered with it agree even if
        // midnight passes during the call.
        Controller.Data.GetDailyPackAndLevel(today.Year, today.DayOfYear, level.difficultyIndex, out var pack, out var board);
        (currentLevel, dealt) = (level, (board, today));
        GameManager.Instance.StartLevel(pack, board);
        RegisterEvents();
    }

    public void RegisterEvents()
    {
        // Removing first keeps a second call from attaching the handlers twice; removing an absent
        // handler does nothing.
        UnregisterEvents();
        GameManager.OnLevelSolved += OnDailyLevelCompleted;
        GameManager.OnGameCanceled += OnDailyLevelCanceled;
    }

    public void UnregisterEvents()
    {
        GameManager.OnLevelSolved -= OnDailyLevelCompleted;
        GameManager.OnGameCanceled -= OnDailyLevelCanceled;
    }

    public void OnDailyLevelCompleted(object? sender, GameEventArgs args)
    {
        UnregisterEvents();
        // A board dealt on the 5th and solved at 00:01 on the 6th first clears the old steps here,
        // then fails the date test below and earns nothing.
        CheckTime();
        // The player may have left the board for another level, or finished it after midnight.
        bool isTodaysBoard = dealt == (GameManager.Instance.ActiveLevelData, Clock.Now.Date);
        // A step that is already collected stops here, so replaying it cannot pay the prize again.
        if (!args.success || !isTodaysBoard || currentLevel is not { isCollected: false })
            return;
        currentLevel.isCollected = true;
        progressed.Value?.Invoke(GetDailyPercentage());
        if (!IsDailyCompleted())
            return;
        WalletManager.Instance.Add(WALLET_TYPE.COINS, GetMaxCoinPrize());
        AnalyticsManager.Instance.LogDailyChallengeCompleted();
    }

    public void OnDailyLevelCanceled(object? sender, GameEventArgs e) => UnregisterEvents();

    public DailyLevel? GetLevel(int index) => levels.ElementAtOrDefault(index);

    public DailyLevel? GetNextLevel() => levels.Find(level => !level.isCollected);

    public bool IsLevelSolved(DailyLevel level) => GetLevel(level.index) is { isCollected: true };

    public bool IsFirstLevelCompleted() => levels[0].isCollected;

    public bool IsDailyCompleted() => GetNextLevel() is null;

    public float GetDailyPercentage()
    {
        GetDailyProgress(out _, out _, out float progress);
        return progress;
    }

    public void GetDailyProgress(out int solved, out int total, out float progress)
    {
        (solved, total) = (levels.Count(level => level.isCollected), levels.Count);
        // The cast comes before the division, which would otherwise drop the fraction: 3 of 4
        // gives 0.75, on a scale of 0 to 1.
        progress = (float)solved / total;
    }

    public int GetMaxCoinPrize() => Controller.ConfigData.DailyChallengeReward;

    /// <summary>
    /// Compares dates, not elapsed hours, and does not ask whether the steps are complete.
    /// </summary>
    public bool ShouldShowAnimation() => coinsCollected.Date != Clock.Now.Date;

    public void AnimationShown() => coinsCollected = Clock.Now;
}
