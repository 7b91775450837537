using System.Globalization;
using Zorvane.App.Economy;
using Zorvane.Sandbox;
using Zorvane.Tools;
using Zorvane.UI.TopBar;

namespace Zorvane.Tests;

/// <summary>What the stories about the whole game do and ask again and again.</summary>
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

    public static List<SandboxEvent> Sent(this Play game, string name) =>
        [.. game.Sandbox.Analytics.Sent.Where(each => each.Name == name)];

    /// <summary>Moves the wall clock while the game runs, and lets its watchers notice.</summary>
    public static void Jump(this Play game, TimeSpan span)
    {
        game.Clock.Advance(span);
        game.Wait(2.1, frameTime: 0.1);
    }

    public static List<string> RemainingWords(this Play game) =>
        [.. game.Levels.ActiveLevelData!.Words.Except(game.Levels.ActiveLevelSaveData!.foundLevelWords)];

    public static void AssertBoardHoldsTheRemainingWords(this Play game) =>
        Assert.Equal(string.Concat(game.RemainingWords()).Order(), game.Board.Where(char.IsLetter).Order());

    /// <summary>Buys a product without the store screen, and confirms it on the store's sheet.</summary>
    public static void Buy(this Play game, string productId)
    {
        StoreManager.Instance.BuyProduct(StoreManager.Instance.GetProcessedProduct(productId)!, null, null);
        game.TapWhenLive("ConfirmPurchaseButton");
        game.Settle();
    }
}
