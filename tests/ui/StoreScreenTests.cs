/*
 * Buys and declines things in the store and watches the coins, the rows and the messages.
 * OpenStore brings a new player with 200 coins to the list, and the tests tap products by their
 * ids. Purchases run in the sandbox, whose network can be set to offline. AssertCoins waits four
 * seconds, time that counts against the pause between adverts.
 */
using Zorvane.App;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class StoreScreenTests
{
    [Fact]
    public void ACancelledPurchaseGivesNothingAndAConfirmedOneIsOnDiskAtOnce()
    {
        using var game = OpenStore();
        game.TapThrough("zv.coins1", "CancelPurchaseButton");
        Assert.Equal(("", 200), (game.Popup, game.Coins));

        // Read once, because the sheet may cover the row by the second tap. The double tap must
        // lead to one purchase: 200 + 2000 = 2200.
        var row = game.Find("zv.pack1").Rect.WorldCenter;
        game.Tap(row);
        game.Tap(row);
        game.Settle();
        game.TapThrough("ConfirmPurchaseButton").AssertCoins(2200);
        Assert.Contains("Purchase successful", game.Texts());
        Assert.False(game.Shows("ConfirmPurchaseButton"));

        // No orderly exit comes before this, so the amounts must have been written during the
        // purchase.
        game.Crash();
        Assert.Equal([2200, 6, 3, 3], game.Amounts());
    }

    [Theory]
    [InlineData("zv.pack2")]
    [InlineData("zv.removeads")]
    public void ThePurchaseSheetCallsAThingAsItsRowDoes(string product)
    {
        using var game = OpenStore();
        // Taken from the row and not written out, so the test holds whatever the product is
        // called.
        string name = game.Find($"{product}/Name").Get<Label>()!.Text;
        game.TapThrough(product);
        Assert.Equal(name, game.Find("CheckoutSheet/Title").Get<Label>()!.Text);
    }

    [Fact]
    public void RemovingAdvertsTakesItsOwnRowAwayAndLeavesTheFreeCoins()
    {
        using var game = OpenStore();
        game.TapThrough("zv.removeads", "ConfirmPurchaseButton", "OkButton");
        Assert.False(game.Shows("zv.removeads"));

        game.Restart();
        game.TapThrough("CoinsButton");

        Assert.Equal((true, false, true), (Controller.AreAdsDisabled(), game.Shows("zv.removeads"), game.Shows("AdRow")));
    }

    [Fact]
    public void AnAdvertWatchedToItsEndPaysAndTheNextOneHasToWait()
    {
        using var game = OpenStore();
        // Closing the advert early pays nothing.
        game.TapThrough("AdRow", "CloseAdvertButton").AssertCoins(200);

        game.Tap("AdRow");
        game.WaitUntil(() => game.Coins > 200);
        game.Wait(10.5);
        // A display of 19 after 10.5 seconds means a pause of about 30.
        Assert.Contains("00:00:19", game.Texts());
        // This tap falls within the pause: no advert opens, and the coins stay at 400.
        game.TapThrough("AdRow").AssertCoins(400);
        Assert.False(game.Shows("TestAdvert"));

        // Adds 15 seconds to the 10.5 and the 4 already waited, after which the row no longer
        // shows that it is waiting.
        game.Jump(TimeSpan.FromSeconds(15));
        Assert.False(game.Shows("AdRow/Waiting"));
        game.Restart();
        Assert.Equal(400, game.Coins);
    }

    [Fact]
    public void OfflineThePricesShowAndNothingIsSoldOrPaid()
    {
        using var game = OpenStore(new() { BeforeStart = sandbox => sandbox.Network.Mode = NetworkMode.Offline });
        Assert.Contains("$0.99", game.Texts());
        Assert.Contains("00:00:00", game.Texts());

        game.TapThrough("zv.coins1");
        Assert.False(game.Shows("ConfirmPurchaseButton"));

        // The tuple is filled from left to right, so the coins are read after the tap.
        Assert.Equal(("game_ad_offline", 200), (game.TapThrough("AdRow").Popup, game.Coins));
    }

    static Play OpenStore(PlayOptions? options = null) => Play.NewInstall(options: options).AtHome(3).TapThrough("CoinsButton");
}
