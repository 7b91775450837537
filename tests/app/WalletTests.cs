/*
 * Checks what the wallet does with earnings and payments, including zero, overflow and too small a
 * balance. A new installation holds 200 coins and one of each hint, and the expected totals build
 * on that. Counter takes the place of the coin display and records what the wallet tells it.
 */
using Zorvane.App.Economy;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class WalletTests
{
    /// <summary>
    /// Flying coins are the amount divided by ten, rounded up and capped at 100, so 25 sends 3. The
    /// total stops at int.MaxValue instead of wrapping. A null total means that the display was not
    /// called, as for hints and for an amount of 0.
    /// </summary>
    [Theory]
    [InlineData(WALLET_TYPE.COINS, 0, null, 0)]
    [InlineData(WALLET_TYPE.COINS, 10, 210, 1)]
    [InlineData(WALLET_TYPE.COINS, 25, 225, 3)]
    [InlineData(WALLET_TYPE.COINS, int.MaxValue, int.MaxValue, 100)]
    [InlineData(WALLET_TYPE.LETTER, 2, null, 0)]
    public void EarnedCoinsFlyByTheTen(WALLET_TYPE type, int amount, int? total, int coins)
    {
        using var game = Play.NewInstall();
        var counter = new Counter();
        CoinCounter.Current = counter;

        Assert.True(game.Wallet.Add(type, amount, game.Find("PlayButton").Rect));

        Assert.Equal((total, coins), (counter.Total, counter.Coins));
        Assert.Equal(amount == 0 ? 0 : 1, game.Sent("earn_virtual_currency").Count);
    }

    [Fact]
    public void NobodyCanPayMoreThanTheyHold()
    {
        using var game = Play.NewInstall();
        List<WALLET_TYPE> changes = [];
        game.Wallet.OnWalletChanged += changes.Add;

        Assert.False(game.Wallet.Use(WALLET_TYPE.COINS, 201));
        Assert.True(game.Wallet.Use(WALLET_TYPE.SHUFFLE, 1));
        Assert.False(game.Wallet.Use(WALLET_TYPE.SHUFFLE, 1));

        // The two refused payments raise no event.
        Assert.Equal([WALLET_TYPE.SHUFFLE], changes);
        Assert.Equal([200, 0, 1, 1], game.Amounts());
    }

    /// <summary>
    /// Keeps the last total from any of the three calls; the flying coins are counted by their
    /// starting rectangles, one for each.
    /// </summary>
    sealed class Counter : ICoinCounter
    {
        public int? Total { get; private set; }
        public int Coins { get; private set; }

        public void SetCoinsText(int coins) => Total = coins;

        public void SetCoinsTextAnimate(int coinsFrom, int coinsTo) => Total = coinsTo;

        public void AnimateCoins(int fromCoinAmount, int toCoinAmount, IReadOnlyList<Rectangle> fromRects, float delay) =>
            (Total, Coins) = (toCoinAmount, fromRects.Count);
    }
}
