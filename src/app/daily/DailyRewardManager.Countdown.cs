/*
 * Derives its answers from SecondsCollectable, which is negative until the current day opens and
 * positive afterwards, so no timer state is kept here.
 */
namespace Zorvane.App.Daily;

// The countdowns of the screens, and the answers for the reminder.
public sealed partial class DailyRewardManager
{
    /// <summary>Seconds, within a day; negative once the reward has come.</summary>
    public double GetTimeUntilNextReward() => -SecondsCollectable % DAILY_CYCLE;

    public double GetTimeUntilNextChallenge() => GetTimeUntilNextReward();

    public string GetTimeUntilNextChallengeFormatedString() => UtilsTime.AsClock(GetTimeUntilNextChallenge());

    public string GetTimeLeftForThisChallengeFormatedString() => UtilsTime.AsClock(SecondsBeforeTheDayRunsOut());

    /// <summary>
    /// Controller decides whether the feature is open, and the last call whether the current prize
    /// is unsolved and due.
    /// </summary>
    public bool IsAvailable() => Controller.Initialized && Controller.IsDailyRewardAvailable() && IsDailyRewardAvailable();

    public float GetTimeLeft() => (float)SecondsBeforeTheDayRunsOut();

    /// <summary>
    /// With the default calendar this is false for the first three days, which grant only coins.
    /// </summary>
    public bool PrizeHasHints() => CurrentDay.reward.Any(line => line is { type: not REWARD_TYPE.COINS, ammount: > 0 });

    public int GetCurrentStep() => currentDailyRewardIndex + 1;

    public int GetCoinsPrize() => CurrentDay.GetRewardAmmount(REWARD_TYPE.COINS);

    public string GetWord() => "";

    /// <summary>
    /// An hour after the prize opened, 86400 - 3600 leaves 82800 seconds.
    /// </summary>
    double SecondsBeforeTheDayRunsOut() => DAILY_CYCLE - SecondsCollectable % DAILY_CYCLE;
}
