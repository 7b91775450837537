namespace Zorvane.App.Configuration.Remote;

/// <summary>The rewarded advert on the level-end panel.</summary>
public sealed class RC_RewardedAdsLevelCompleted
{
    public bool is_available;
    public AvailabilityConditions availability_conditions = new();
    public List<int> coins_v2 = [];
    public RC_PromoStamp promo_stamp = new();
    public int coins;
}
