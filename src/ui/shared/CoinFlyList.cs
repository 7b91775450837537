using Zorvane.App.Economy;
using Zorvane.UI.TopBar;

namespace Zorvane.UI.Shared;

/// <summary>Sends the coins of a grant flying from where they were earned into the counter.</summary>
public static class CoinFlyList
{
    /// <summary>Runs the grant and flies whatever coins it added.</summary>
    public static void Pay(Rectangle source, float delay, Action grant, int coinsEach = CoinFlight.WorthOfACoin)
    {
        int before = WalletManager.Instance.GetCoins();
        grant();
        Fly(source, before, WalletManager.Instance.GetCoins(), delay, coinsEach);
    }

    /// <summary>Flies coins that are in the wallet already: one for every full <paramref name="coinsEach"/>.</summary>
    public static void Fly(Rectangle source, int before, int after, float delay, int coinsEach = CoinFlight.WorthOfACoin)
    {
        var coins = CoinFlight.From(source, (after - before) / coinsEach);
        CoinAnimationController.Instance.AnimateCoins(before, after, coins, delay);
        // With no coin to land, nothing else would bring the counter up to date.
        if (coins.Count == 0 && after != before)
            CoinAnimationController.Instance.SetCoinsTextAnimate(before, after);
    }
}
