namespace Zorvane.App.Configuration.Remote;

/// <summary>The rewarded advert offered to a player who cannot pay.</summary>
public sealed class RC_NotEnoughCoins
{
    public List<int> coins_v2 = [];
    public int coins;
}
