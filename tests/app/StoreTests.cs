/*
 * Checks that purchases and advert rewards reach the wallet once and stay there across restarts, a
 * stalled network and lost settings. A test charges the sandbox store or calls StoreManager, lets
 * the game run on, and compares the amounts. xUnit creates the class anew for each test, so each
 * has its own installation, which Dispose closes.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Monetization.Purchases;
using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class StoreTests : IDisposable
{
    readonly Play game = Play.NewInstall();

    static StoreManager Store => StoreManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AdvertsStayRemovedWhenTheSettingsRecordIsLost()
    {
        game.Sandbox.Store.Charge(StoreProduct.RemoveAds);
        game.Restart();
        game.Quit();
        // With the settings emptied, the removal has to be learned from somewhere other than this
        // file.
        File.WriteAllText(Path.Combine(game.DataFolder, "config.dat"), "");

        game.StartAgain();
        Assert.True(Controller.AreAdsDisabled());
    }

    [Fact]
    public void TwoOfAKindThatWaitForALateStoreAreBothGranted()
    {
        game.Sandbox.Store.Charge("zv.coins1");
        game.Sandbox.Store.Charge("zv.coins1");
        game.Sandbox.Network.Mode = NetworkMode.Stalled;
        game.Restart();
        Assert.Equal(200, game.Coins);

        game.Sandbox.Network.Mode = NetworkMode.Online;
        game.Wait(1);
        // Each purchase is worth 250 coins: 200 + 2 * 250 = 700. Merging the two by product would
        // give 450, and granting them again after the restart below would give 1200.
        Assert.Equal(700, game.Coins);

        game.Restart();
        game.Quit();
        Assert.Equal("""{"COINS":700,"SHUFFLE":1,"LETTER":1,"TILE":1}""", game.ReadSave("wallet_manager").AsText);
    }

    [Fact]
    public void APurchaseDeliveredOnTheLanguageScreenIsNotOverwrittenByTheStartingCoins()
    {
        game.Buy("zv.pack1");
        game.Tap("PlayButton");

        Assert.Equal([2200, 6, 3, 3], game.Amounts());
        Assert.Single(game.Sent("IAP_PURCHASED"));
    }

    [Fact]
    public void FailuresReachTheBuyerWithOrWithoutACatalogueEntry()
    {
        List<IAPPurchaseFailed> reasons = [];

        Store.BuyProduct(new("zv.unknown", "$1"), null, reasons.Add);
        // No product is passed, yet the callback handed to BuyProduct above must still be told.
        Store.OnInAppPurchaseFailed(null, IAPPurchaseFailed.PaymentDeclined);

        Assert.Equal([IAPPurchaseFailed.ProductUnavailable, IAPPurchaseFailed.PaymentDeclined], reasons);
    }

    [Fact]
    public void TheStoresAdvertRestsBetweenTwoViewsAndTheBonusIsCutToWholeCoins()
    {
        Store.AdWatched();
        game.Restart();
        Assert.False(Store.IsAdTimeAvailable());
        game.Jump(TimeSpan.FromSeconds(30));
        Assert.True(Store.IsAdTimeAvailable());

        Controller.ConfigData.RewardLevelCompleteAd_Coins.SetValues([25]);
        Store.LevelCompletedAdWatched(useBonus: true);

        // The start and the store's advert give 200 each. The reward of 25 pays 37 with the bonus,
        // the whole part of 37.5.
        Assert.Equal(200 + 200 + 37, game.Coins);
    }
}
