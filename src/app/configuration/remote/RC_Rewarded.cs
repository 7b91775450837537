namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "rewarded_ads". Only the <c>coins_v2</c> lists count; the single amounts are left over.</summary>
public sealed class RC_Rewarded
{
    public RC_Game game = new();
    public RC_Store store = new();
    public RC_RewardedAdsLevelCompleted level_completed = new();
    public RC_NotEnoughCoins not_enough_coins = new();
}
