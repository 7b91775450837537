/*
 * Checks what surrounds the board: the top bar, the hint buttons with their prices, the way to the
 * dictionary, the advert for idle players and the coin counter. All tests play on one fresh
 * installation per test, and one opens a second game without a network. Several depend on exact
 * timing, so their waits are part of what is tested.
 */
using Zorvane.Foundation.Frame;
using Zorvane.Sandbox;
using Zorvane.Tools;
using Zorvane.UI.TopBar;

namespace Zorvane.Tests.UI;

public sealed class GameScreenTests : IDisposable
{
    /// <summary>
    /// Bar lists the buttons in this order, so the expected strings follow it and not the layout on
    /// the screen.
    /// </summary>
    static readonly string[] barButtons = ["Back", "Categories", "Settings", "MoreGames", "InviteFriends", "Coins"];

    readonly Play game = Play.NewInstall();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTopBarFollowsScreensAndPopupsAndParksNothingBesideTheColumn()
    {
        // A window this wide leaves room beside the column, where a button that was merely pushed
        // aside could still be hit.
        game.Resize(1920, 960);
        game.AtHome(8);
        Assert.Equal("Categories Settings MoreGames Coins", Bar());
        Assert.Equal("Back Coins", BarAfter("SettingsButton"));
        PopupManager.Instance.Show("logout_confirmation");
        game.Settle();
        Assert.Equal("Back", Bar());
        Assert.Equal("Back Coins", BarAfter("CancelButton"));
        Assert.Equal("Back", BarAfter("ChangeLanguageButton"));
        Assert.Equal("Back Coins", BarAfter("CloseButton"));
        Assert.Equal("settings", game.Popup);
        Assert.Equal("Categories Settings MoreGames Coins", BarAfter("BackButton"));
        Assert.Equal("Back", BarAfter("MoreGamesButton"));
        BarAfter("BackButton");
        Assert.Equal("Back Coins", BarAfter("PlayButton"));

        BarAfter("CoinsButton");
        Assert.Equal("store", game.Screen);
        BarAfter("BackButton");
        Assert.Equal("game", game.Screen);
        BarAfter("BackButton");
        Assert.Equal("main", game.Screen);

        game.Restart();
        Assert.Equal(-1, game.ReadSave("top_bar")["last_invite"].AsInt);

        // A button counts only if a tap at its centre would reach it, which rules out those that
        // are covered or moved out of view.
        string Bar() => string.Join(' ', barButtons.Where(name =>
            game.FindShown($"TopBar/{name}Button").Any(button => Input.HitTest(button.Rect.WorldCenter) == button)));

        string BarAfter(string button)
        {
            game.Tap(button);
            game.Settle();
            return Bar();
        }
    }

    [Fact]
    public void AHintShowsItsStockThenItsPriceAndTheDictionaryComesWithTheFirstWord()
    {
        game.AtHome(8).Restart();
        game.Tap("PlayButton");
        game.WaitForBoard();
        Assert.False(game.Shows("HintTileButton") || game.Shows("DictionaryButton"));
        Assert.Equal("x1", Tag());

        game.Tap("HintLetterButton");
        // The one hint in stock is used up, so the tag changes from the stock to the price; the
        // next hint takes 150 of the 200 coins.
        Assert.Equal("150", Tag());
        game.Tap("HintLetterButton");
        game.AssertCoins(50);

        game.Swipe(game.FormableWord());
        game.TapWhenLive("DictionaryButton");
        Assert.Equal("dictionary", game.Popup);

        string Tag() => game.Find("HintLetterButton/Text").Get<Label>()!.Text;
    }

    [Fact]
    public void AfterTheDictionaryTheCounterReturnsWithTheNextMove()
    {
        game.AtLevel(8).Swipe(game.FormableWord());
        game.TapWhenLive("DictionaryButton");
        game.TapWhenLive("CloseButton");
        game.Settle();
        // The counter is still out of reach after the popup has closed; using a hint brings it
        // back.
        Assert.False(game.TapIfReachable("CoinsButton"));

        Assert.Equal("store", game.TapThrough("HintLetterButton", "CoinsButton").Screen);
    }

    [Fact]
    public void ABoardStartedInTheLastOnesFirstSecondKeepsItsWordsAndHints()
    {
        game.AtLevel(5).SolveLevel();
        game.Press(Key.Back);
        // Short enough for the solved board to be still on its way out when the next one starts.
        // Its late steps must not hide the new board's words and hints.
        game.Wait(0.4);
        game.Tap("PlayButton");
        game.Wait(3);

        Assert.Equal(6, game.Level);
        Assert.True(game.Shows("WordList") && game.Shows("HintShuffleButton"));
    }

    [Fact]
    public void AnIdlePlayerIsOfferedAnAdvertWhichPaysOrSaysThatItNeedsTheNetwork()
    {
        // The offer must not come too early: 18 seconds without a move are not enough.
        game.AtLevel(8).Wait(18);
        Assert.False(game.Shows("AdButton"));
        game.TapWhenLive("AdButton");
        game.WaitUntil(() => game.Coins > 200);
        game.AssertCoins(300);
        Assert.False(game.Shows("AdButton"));

        var unplugged = new PlayOptions { BeforeStart = sandbox => sandbox.Network.Mode = NetworkMode.Offline };
        using var offline = Play.NewInstall(options: unplugged);
        // Without a network the button still appears, and tapping it explains the problem instead
        // of doing nothing.
        offline.AtLevel(8).WaitUntil(() => offline.Shows("AdButton"), 120);
        offline.Tap("AdButton");
        Assert.Equal("game_ad_offline", offline.Popup);
    }

    [Fact]
    public void EachCoinLandsWithItsShareButNeverBringsBackAnOldTotal()
    {
        var counter = CoinAnimationController.Instance;
        var source = game.AtHome(8).Find("PlayButton").Rect;
        // One second between the coins leaves time to read the counter after each landing.
        counter.delayBetweenCoins = 1;
        counter.SetCoinsText(100);
        counter.AnimateCoins(100, 125, [source, source], 0.25f);
        // The waits add up, so the counter is read after 1.2, 2 and 3 seconds. Each of the two
        // coins brings half of 25, shown as 112 and then 125.
        Assert.Equal(["100", "112", "125"], [TextAfter(1.2), TextAfter(0.8), TextAfter(1)]);
        Assert.False(game.Shows("FlyingCoin"));

        counter.AnimateCoins(125, 225, source, 0);
        // The player spends while coins are still flying towards 225. When they land they must not
        // overwrite the newer total of 75.
        counter.SetCoinsTextAnimate(225, 75);
        Assert.Equal("75", TextAfter(2));

        string TextAfter(double seconds)
        {
            game.Wait(seconds);
            return counter.coinsText.Text;
        }
    }
}
