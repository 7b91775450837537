/*
 * Plain data that starts switched off, with an empty but non-null list of days.
 */
namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "daily_reward".</summary>
public sealed class RC_DailyReward
{
    public bool is_available;
    public AvailabilityConditions availability_conditions = new();
    public List<RC_Day> days = [];
}
