/*
 * Buys themes in the shop and checks the price, the charge and the theme in use. Each test starts
 * in the open shop with 200 coins, at level 12. A theme that is already open is applied by one
 * tap, while "night" first brings up an offer with an unlock button. Coins are checked after each
 * way of taking or leaving that offer.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.App.Themes;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class ThemeShopTests : IDisposable
{
    /// <summary>
    /// Written out here and not read from the configuration, so a change of the default price shows
    /// up as a failure.
    /// </summary>
    const int Price = 100;

    readonly Play game = Play.NewInstall().AtHome(12).TapThrough("ThemesButton");

    static ThemeManager Themes => ThemeManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AThemeIsPaidForOnceAndStillShowsAfterARestart()
    {
        game.TapThrough("Theme dusk");
        Assert.Equal(("dusk", ""), (Themes.CurrentThemeID, game.Popup));

        // The second tap goes to the same spot even if the button has gone. Charged twice, the
        // wallet would hold 0 and not 100.
        var unlock = game.TapThrough("Theme night").Find("UnlockButton").Rect.WorldCenter;
        game.Tap(unlock);
        game.Tap(unlock);
        game.AssertCoins(200 - Price);
        Assert.Contains("You unlocked a new theme!", game.Texts());
        game.TapThrough("OkButton");
        Assert.DoesNotContain("Level 30", game.Texts());

        game.Restart();
        Assert.Equal(("night", 200 - Price), (Themes.CurrentThemeID, game.Coins));
    }

    [Fact]
    public void ATileShowsThePriceThatIsChargedAlsoAfterThePriceHasChanged()
    {
        // The shop is already open when the test begins. It is left first, so that the new price
        // has to be picked up on the next visit.
        game.Press(Key.Back);
        game.Settle();
        Controller.ConfigData.ThemeUnlockCost = 135;

        Assert.Contains("135", game.TapThrough("ThemesButton").Texts());
        game.TapThrough("Theme night", "UnlockButton").AssertCoins(200 - 135);
    }

    [Fact]
    public void NothingIsChargedForAnOfferThatIsDeclinedOrTooDear()
    {
        // Declines the offer in three ways: by its button, by the back key and by a tap outside.
        game.TapThrough("Theme night", "CloseButton", "Theme night").Press(Key.Back);
        game.Settle();
        game.TapThrough("Theme night").Tap(new Vector2(10, 100));
        game.Settle();
        Assert.Equal(("themes", "", 200), (game.Screen, game.Popup, game.Coins));

        // One coin short, at 99, which tests the edge of what is affordable.
        game.Wallet.Set(WALLET_TYPE.COINS, Price - 1);
        game.TapThrough("Theme night", "UnlockButton");

        Assert.Equal(("not_enough_coins", Price - 1, false), (game.Popup, game.Coins, Themes.IsThemeUnlocked("night")));
    }

    [Fact]
    public void AThemeThatOpenedMeanwhileCostsNothing()
    {
        game.TapThrough("Theme night");
        // Opens the theme while its offer is still on the screen, so the button must look at the
        // theme again before it charges.
        Themes.UnlockTheme("night");

        game.TapThrough("UnlockButton").AssertCoins(200);

        Assert.Equal("", game.Popup);
    }
}
