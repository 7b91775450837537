using System.Globalization;
using Zorvane.Tools;
using Zorvane.UI.TopBar;

namespace Zorvane.Tests.UI;

/// <summary>What a patient player does between the steps of a story.</summary>
static class PlayerHabits
{
    /// <summary>Waits for a button to appear and come to rest, and taps it.</summary>
    public static void TapWhenLive(this Play game, string path)
    {
        game.WaitUntil(() => game.Shows(path), what: path);
        game.Settle();
        game.Tap(path);
    }

    /// <summary>Dismisses the tips that greet a returning player.</summary>
    public static void ClearHome(this Play game)
    {
        do
            game.Settle();
        while (game.TapIfReachable("GotItButton"));
    }

    /// <summary>Checks the wallet, and that the counter says the same once the last coin has landed.</summary>
    public static void AssertCoins(this Play game, int expected)
    {
        game.Wait(4);
        Assert.Equal(expected, game.Coins);
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), CoinAnimationController.Instance.coinsText.Text);
    }
}
