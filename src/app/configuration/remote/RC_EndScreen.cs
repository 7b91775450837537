namespace Zorvane.App.Configuration.Remote;

/// <summary>What the level-end panel promotes.</summary>
public sealed class RC_EndScreen
{
    public RC_PromoteDailyChallenge promote_daily_challenge = new();
}
