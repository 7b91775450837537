/*
 * Stores the calendar as one text per day, together with the current index and the opening time,
 * and rebuilds it over fresh defaults.
 */
namespace Zorvane.App.Daily;

public sealed partial class DailyRewardManager
{
    const string TimeKey = "daily_reward_time", CurrentKey = "current_daily_reward", DaysKey = "daily_reward_progress";

    public override string SaveId => "daily_reward_manager";

    /// <summary>
    /// Answers null until Init has finished, so a calendar that is not yet set up is not offered
    /// for saving.
    /// </summary>
    public override Dictionary<string, object>? Save() => !hasInitialized ? null : new()
    {
        [TimeKey] = StoredDate.Write(nextDailyReward),
        [CurrentKey] = currentDailyRewardIndex,
        [DaysKey] = dailyRewardLevels.ConvertAll(day => day.SaveToString()),
    };

    protected override void Restore(JsonData? stored)
    {
        stored ??= JsonData.Missing;
        // Without a readable time, the current day has been open since midnight.
        nextDailyReward = StoredDate.Read(stored[TimeKey]) ?? Clock.Now.Date;
        // A day that is missing or unreadable keeps its default.
        SetDefaultValues();
        // Zip stops at the shorter list, so surplus stored days are ignored.
        foreach (var (day, text) in dailyRewardLevels.Zip(stored[DaysKey].Children))
            day.LoadFromString(text.AsText);
        int current = stored[CurrentKey].AsInt;
        // An index outside the calendar, such as 7 or -1, falls back to the first day.
        currentDailyRewardIndex = GetDailyRewardLevel(current) is null ? 0 : current;
    }
}
