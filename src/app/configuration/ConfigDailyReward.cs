namespace Zorvane.App.Configuration;

/// <summary>The odds of a drawn daily prize. The calendar has fixed prizes; this only travels in the stored settings.</summary>
public sealed class ConfigDailyReward
{
    public ConfigDailyRewardItem hint = new();
    public ConfigDailyRewardItem multiHint = new();
    public ConfigDailyRewardItem targetHint = new();
    public ConfigDailyRewardItem coins = new() { minReward = 50, maxReward = 100 };
}
