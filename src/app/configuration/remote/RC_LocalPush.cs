namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "local_push": the three reminders.</summary>
public sealed class RC_LocalPush
{
    public RC_LocalPush_CompleteLevel complete_level = new();
    public RC_LocalPush_DailyReward daily_reward = new();
    public RC_LocalPush_DailyChallenge daily_challenge = new();
}
