using System.Collections;
using Zorvane.Online.Notifications;

namespace Zorvane.App.Daily;

/// <summary>A calendar of seven prizes, one a day. Missing a day, or collecting the seventh, starts it again.</summary>
[SingletonAsset(persistent: true)]
public sealed partial class DailyRewardManager : SavedSingleton<DailyRewardManager>, ILocalPushManagedContent
{
    /// <summary>The length of a day in seconds.</summary>
    public const int DAILY_CYCLE = 86400;

    static readonly PerGame<Action?> changed = new();

    List<DailyRewardLevel> dailyRewardLevels = DefaultCalendar();

    /// <summary>From when the current day may be collected.</summary>
    DateTime nextDailyReward;

    int currentDailyRewardIndex;
    bool hasInitialized;
    Routine? watch;

    /// <summary>Raised when a prize is collected, when the next comes, and when the calendar starts again.</summary>
    public static event Action? OnDailyRewardChangeEvent { add => changed.Value += value; remove => changed.Value -= value; }

    DailyRewardLevel CurrentDay => dailyRewardLevels[currentDailyRewardIndex];

    double SecondsCollectable => (Clock.Now - nextDailyReward).TotalSeconds;

    public void Init()
    {
        LoadAndRegister();
        RemoteConfig.WhenArrived(Controller.UpdateDailyRewardInfo);
        StartDailyRewardRoutine();
        hasInitialized = true;
    }

    public void SetDefaultValues() => dailyRewardLevels = DefaultCalendar();

    public bool IsDailyRewardAvailable() => !CurrentDay.isSolved && SecondsCollectable > 0;

    public DailyRewardLevel? GetDailyRewardLevel(int index) => dailyRewardLevels.ElementAtOrDefault(index);

    public int GetDailyRewardCount() => dailyRewardLevels.Count;

    public bool IsCurrentReward(int index) => index == currentDailyRewardIndex;

    public bool IsCurrentChallenge(int index) => IsCurrentReward(index);

    public bool IsChallengeCollected(int index) => GetDailyRewardLevel(index) is { isSolved: true };

    /// <summary>Grants the current day, whose coins fly from <paramref name="from"/>, and answers its index.</summary>
    public int CollectDailyReward(Rectangle? from)
    {
        int day = currentDailyRewardIndex;
        nextDailyReward = Clock.Now.Date.AddSeconds(DAILY_CYCLE);
        CurrentDay.isSolved = true;
        foreach (var line in CurrentDay.reward)
            WalletManager.Instance.Add(line.ConvertToWalletType(), line.ammount, from);
        currentDailyRewardIndex = (day + 1) % dailyRewardLevels.Count;
        SaveManager.Instance.ForceSaveNow();
        AnalyticsManager.Instance.LogDailyReward(day + 1);
        changed.Value?.Invoke();
        StartDailyRewardRoutine();
        return day;
    }

    public void ResetDailyRewards()
    {
        dailyRewardLevels.ForEach(day => day.isSolved = false);
        currentDailyRewardIndex = 0;
        SaveManager.Instance.ForceSaveNow();
    }

    public void StartDailyRewardRoutine()
    {
        watch?.Stop();
        watch = StartRoutine(WatchTheClock());
    }

    static List<DailyRewardLevel> DefaultCalendar() =>
    [
        new(0, coins: 10),
        new(1, coins: 20),
        new(2, coins: 30),
        new(3, coins: 30, shuffle: 1),
        new(4, coins: 30, letter: 1),
        new(5, coins: 50, shuffle: 1, letter: 1),
        new(6, coins: 100, shuffle: 1, letter: 1, tile: 1),
    ];

    IEnumerator WatchTheClock()
    {
        bool announced = false;
        while (true)
        {
            yield return Wait.Seconds(1);
            if (SecondsCollectable <= 0)
                continue;
            if (currentDailyRewardIndex == 0 || SecondsCollectable > DAILY_CYCLE)
                break;
            if (!announced)
                changed.Value?.Invoke();
            announced = true;
        }
        // The first day cannot be missed, so there is nothing more to watch until it is collected.
        ResetDailyRewards();
        changed.Value?.Invoke();
    }
}
