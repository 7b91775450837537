namespace Zorvane.App.Configuration.Remote;

/// <summary>The rewarded advert in the store.</summary>
public sealed class RC_Store
{
    public bool is_available;
    public List<int> coins_v2 = [];
    public int coins;
    public int seconds_next_reward;
}
