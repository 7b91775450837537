using Zorvane.App.Economy;
using Zorvane.UI.TopBar;

namespace Zorvane.UI.Shared;

/// <summary>Sends the coins of a grant flying from where they were earned into the counter.</summary>
public static class CoinFlyList
{
    /// <summary>The source once for every full <paramref name="coinsEach"/> coins gained.</summary>
    public static IReadOnlyList<Rectangle> For(Rectangle source, int before, int after, int coinsEach = 10) =>
        after - before < coinsEach ? [] : CoinFlight.From(source, (after - before) / coinsEach);

    /// <summary>Runs the grant and flies whatever coins it added.</summary>
    public static void Pay(Rectangle source, float delay, Action grant, int coinsEach = 10)
    {
        int before = WalletManager.Instance.GetCoins();
        grant();
        Fly(source, before, WalletManager.Instance.GetCoins(), delay, coinsEach);
    }

    /// <summary>Shows the arrival of coins that are in the wallet already.</summary>
    public static void Fly(Rectangle source, int before, int after, float delay, int coinsEach = 10)
    {
        var coins = For(source, before, after, coinsEach);
        CoinAnimationController.Instance.AnimateCoins(before, after, coins, delay);
        // With no coin to land, nothing else would bring the counter up to date.
        if (coins.Count == 0 && after != before)
            CoinAnimationController.Instance.SetCoinsTextAnimate(before, after);
    }
}
