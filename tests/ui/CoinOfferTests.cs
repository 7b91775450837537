/*
 * Covers the ways to get coins during play: a rewarded advert, the store and the collecting of
 * extra words. The advert tests start the sandbox with or without adverts or a network, mostly
 * through AskForAHintWithoutCoins, which leaves the player in front of the "not_enough_coins"
 * popup. They then compare the balance with the few coins the player had.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation.Frame;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class CoinOfferTests
{
    /// <summary>
    /// The pittance has to stay below the price of a letter hint, or the popup under test would not
    /// open.
    /// </summary>
    const int Pittance = 20, AdvertReward = 100;

    [Fact]
    public void AnAdvertWatchedToItsEndPaysOnceAndOneClosedEarlyPaysNothing()
    {
        using var game = AskForAHintWithoutCoins();
        Assert.Contains("+100", game.Texts());
        Assert.False(game.Shows("NoThanksButton"));

        // Closing the advert early pays nothing and leaves the offer open, so that the player can
        // try again.
        game.TapThrough("WatchAdButton", "CloseAdvertButton").Wait(3);
        Assert.Equal((Pittance, "not_enough_coins"), (game.Coins, game.Popup));

        game.Tap("WatchAdButton");
        game.WaitUntil(() => game.Coins > Pittance);
        // Each poll taps the button again while it can be reached, and ends only when the button
        // is out of reach and the popup is gone. A second payment would make 220 instead of 120.
        game.WaitUntil(() => !game.TapIfReachable("WatchAdButton") && game.Popup == "");
        game.Wait(7);
        Assert.Contains($"{Pittance + AdvertReward}", game.Texts());
        // The text above shows what the player sees; the restart shows what was saved.
        game.Restart();
        Assert.Equal(Pittance + AdvertReward, game.Coins);
    }

    [Fact]
    public void WithoutAnAdvertThePlayerDeclinesOrGoesToTheStore()
    {
        using var game = AskForAHintWithoutCoins(sandbox => sandbox.Adverts.Fills = false);
        Assert.False(game.Shows("WatchAdButton"));
        Assert.Equal("", game.TapThrough("NoThanksButton").Popup);

        // Declining is not final: the next tap on the hint brings the same offer back.
        game.TapThrough("HintLetterButton", "OpenStoreButton");
        Assert.Equal(("store", "", Pittance), (game.Screen, game.Popup, game.Coins));
    }

    [Fact]
    public void OfflineTheWatchButtonSaysWhatIsWrong()
    {
        using var game = AskForAHintWithoutCoins(sandbox => sandbox.Network.Mode = NetworkMode.Offline);
        Assert.Equal("game_ad_offline", game.TapThrough("WatchAdButton").Popup);
        // The offline message stands over the offer, so closing it must lead back there and not to
        // the board.
        Assert.Equal(("not_enough_coins", Pittance), (game.TapThrough("OkButton").Popup, game.Coins));
    }

    [Fact]
    public void TheFreeCoinsButtonWorksOnceAnAdvertIsReady()
    {
        // Adverts are withheld from the start, as one loaded early would make the button live
        // before the first check.
        using var game = Play.NewInstall(options: new() { BeforeStart = sandbox => sandbox.Adverts.Fills = false }).AtLevel(5);
        int before = game.Coins;
        PopupManager.Instance.Show("game_ad");
        game.Settle();
        var watch = game.Find("WatchButton").Get<Button>()!;
        Assert.False(watch.Interactable);

        game.Sandbox.Adverts.Fills = true;
        // The same button object is watched throughout, so the open popup has to notice the new
        // advert by itself. Loading may take a while, hence the 120 seconds.
        game.WaitUntil(() => watch.Interactable, seconds: 120);
        game.Tap(watch);
        game.WaitUntil(() => game.Popup == "");
        Assert.Equal(before + AdvertReward, game.Coins);
    }

    [Fact]
    public void ExtraWordsAreListedInOrderAndEnoughOfThemPay()
    {
        using var game = Play.NewInstall().AtLevel(140);
        int before = game.Coins, target = game.Levels.ExtraWordProgress.Target;

        string[] words = [FindExtraWord(), FindExtraWord()];
        game.Settle();
        game.TapThrough("ExtraWordsButton");
        int progress = game.Levels.ExtraWordProgress.Progress;
        // The words were found in any order, but the list must show them sorted.
        Assert.Equal(words.Order(), game.FindShown("List/Word").Select(tile => tile.GetInChildren<Label>()!.Text));
        Assert.Contains($"{progress}/{target}", game.Texts());
        // The bar is compared to three decimal places, since progress divided by target is rarely
        // a round number.
        Assert.Equal((float)progress / target, game.Find("Goal/Progress").Get<Slider>()!.Fraction, 3);
        Assert.False(game.Shows("EmptyNote"));
        game.TapThrough("CloseButton");

        // Goes on until the balance moves. The comparison below then holds only if the change was
        // exactly one reward, so ordinary words must not pay.
        while (game.Coins == before)
            FindExtraWord();
        int rewarded = before + Controller.ConfigData.ExtraWordReward;
        game.Restart();
        Assert.Equal(rewarded, game.Coins);

        string FindExtraWord()
        {
            // The board may have no extra word to offer just now; solving ordinary words moves the
            // game on until it has.
            while (game.FormableExtraWord() is null)
                game.Swipe(game.FormableWord());
            string word = game.FormableExtraWord()!;
            game.Swipe(word);
            return word;
        }
    }

    static Play AskForAHintWithoutCoins(Action<SandboxServices>? beforeStart = null)
    {
        var game = Play.NewInstall(options: new() { BeforeStart = beforeStart }).AtLevel(12);
        // A hint is taken from the stock first and paid for in coins after that, so both have to
        // be too low for the popup to open.
        game.Wallet.Set(WALLET_TYPE.COINS, Pittance);
        game.Wallet.Set(WALLET_TYPE.LETTER, 0);
        Assert.Equal("not_enough_coins", game.TapThrough("HintLetterButton").Popup);
        return game;
    }
}
