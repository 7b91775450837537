namespace Zorvane.App.Configuration;

/// <summary>The range and the odds of one kind of drawn prize.</summary>
public sealed class ConfigDailyRewardItem
{
    public int minReward = 1;
    public int maxReward = 2;
    public float probability = 0.25f;
}
