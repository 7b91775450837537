/*
 * Tests that a paid purchase is neither lost nor announced twice, whatever interrupts it. Start
 * initialises the layer and records successes and failures in heard, Buy drives the checkout
 * sheet, and CrashAndStart kills the game and begins again. A purchase passes through two hands:
 * the store keeps it as unfinished until the layer has it on disk, and the layer keeps it as
 * pending until ConfirmGranted is called with its transaction ID. The heard list lives in the
 * test, so it spans restarts.
 */
using Zorvane.Monetization.Purchases;
using Zorvane.Platform;
using Zorvane.Sandbox;
using Zorvane.Tests.Foundation;

namespace Zorvane.Tests.Monetization;

public sealed class PurchaseTests : MonetizationTest
{
    readonly List<string> heard = [];

    static IAPManager Layer => IAPManager.Instance;
    static IEnumerable<string> Pending => Layer.PendingProducts.Select(purchase => purchase.ProductID);

    [Fact]
    public void PurchasesWaitOnDiskUntilEachIsConfirmed()
    {
        Start();
        Assert.Equal("$0.99", Layer.GetProduct("zv.coins1")!.LocalizedPriceString);
        Buy("zv.coins1");
        Buy("zv.coins1");
        Buy("zv.removeads");
        Assert.Equal(["zv.coins1", "zv.coins1", "zv.removeads"], heard);
        Assert.Equal(["zv.removeads"], Layer.ActiveProducts);
        // The store is finished with all three although none is confirmed yet, because the layer's
        // own record now guards them.
        Assert.Empty(Sandbox.Store.Unfinished);
        Layer.ConfirmGranted(Layer.GetProduct("zv.removeads")!.TransactionID);

        CrashAndStart();
        Assert.Equal(["zv.coins1", "zv.coins1"], Pending);
        // Confirmation goes by transaction, not product, so one of two equal purchases is settled
        // and the other stays pending.
        Layer.ConfirmGranted(Layer.PendingProducts[0].TransactionID);
        CrashAndStart();
        Assert.Equal(["zv.coins1"], Pending);
        // Still the three announcements from the time of buying: after a restart, pending
        // purchases are found in PendingProducts and not announced again.
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void WithAFullDiskTheStoreKeepsThePurchaseForTheNextStart()
    {
        Start();
        // The disk starts failing only after the start, so the layer is working and just the
        // saving of the new purchase fails. The store must then not be told that it is complete.
        Services.Add<Disk>(new FailingDisk { FailingStep = nameof(Disk.Write) });
        Buy("zv.pack1");
        string transaction = Assert.Single(Sandbox.Store.Unfinished).Id;

        CrashAndStart();
        // The same transaction ID shows that this is the original purchase delivered again and not
        // a second charge.
        Assert.Equal(transaction, Assert.Single(Layer.PendingProducts).TransactionID);
        Assert.Empty(Sandbox.Store.Unfinished);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseThatTheStoreSendsAgainIsCompletedButNotAnnouncedAgain(bool wasGranted)
    {
        Start();
        Game.AllowsExceptions = true;
        // This handler runs after the one added in Start, so the purchase is heard before the
        // exception cuts processing short. Whether it was confirmed by then is the difference
        // between the two rows.
        Layer.OnProductPurchaseSuccessful += (product, _) =>
        {
            if (wasGranted)
                Layer.ConfirmGranted(product.TransactionID);
            throw new InvalidOperationException("The game dies before the store has its answer.");
        };
        Buy("zv.coins2");
        Assert.Single(Sandbox.Store.Unfinished);

        CrashAndStart();
        Assert.Empty(Sandbox.Store.Unfinished);
        Assert.Single(heard);
        // A confirmed purchase must not return as pending when the store repeats it, while an
        // unconfirmed one must still be there exactly once.
        Assert.Equal(wasGranted ? 0 : 1, Layer.PendingProducts.Count);
    }

    [Fact]
    public void WhatWasPaidWhileTheGameWasAwayArrivesAtTheStartAndAnUnknownProductIsOnlyCompleted()
    {
        var paidAt = Sandbox.Store.Charge("zv.coins3").PurchaseTime;
        Sandbox.Store.Charge("zv.unknown");
        // An hour between payment and start makes the two times differ, so the later check proves
        // that PurchaseDate is the time of payment and not of arrival.
        Skip(3600);
        Start();

        Assert.Equal(["zv.coins3"], Pending);
        Assert.Equal(paidAt, Layer.GetProduct("zv.coins3")!.PurchaseDate);
        Assert.Empty(Sandbox.Store.Unfinished);
    }

    [Fact]
    public void AnOwnedProductComesToANewInstallationOnceAndCannotBeBoughtAgain()
    {
        Start();
        Buy("zv.removeads");
        Game.Quit();
        // Removing both the layer's record and the sandbox's note of received purchases makes this
        // look like a new installation, while the store still knows the ownership. The game has
        // quit first, so nothing rewrites the files.
        File.Delete(Path.Combine(Game.DataFolder, "purchases.dat"));
        File.Delete(Path.Combine(Game.DataFolder, "sandbox", "store-received.json"));
        Game.StartAgain();
        Start();
        CrashAndStart();
        Layer.BuyProduct("zv.removeads");
        Game.Wait(0.5);

        // The entries are the purchase, its single return on the new installation and the refused
        // second purchase. The start after the crash adds none.
        Assert.Equal(["zv.removeads", "zv.removeads", "zv.removeads: DuplicateTransaction"], heard);
    }

    /// <summary>
    /// A reason without a name of its own, such as 12, is reported as "Unknown".
    /// </summary>
    [Theory]
    [InlineData("CancelPurchaseButton", null, "UserCancelled")]
    [InlineData("ConfirmPurchaseButton", PurchaseFailure.PaymentDeclined, "PaymentDeclined")]
    [InlineData("ConfirmPurchaseButton", (PurchaseFailure)12, "Unknown")]
    public void AFailedPurchaseGivesItsReasonAndFreesTheLayer(string button, PurchaseFailure? failure, string reason)
    {
        Start();
        Sandbox.Store.PaymentFailure = failure;
        Buy("zv.coins1", button);

        Assert.Equal([$"zv.coins1: {reason}"], heard);
        Assert.Empty(Pending);
        // Being able to buy again proves that the failure released the lock that admits one
        // purchase at a time.
        Assert.True(Layer.BuyProduct("zv.coins1"));
    }

    [Fact]
    public void OnlyAPurchaseThatReallyStartedKeepsOthersOut()
    {
        Sandbox.Store.Withdrawn.Add("zv.pack3");
        Start();
        // True means only that the request was taken. The withdrawn and the unknown product return
        // it too but leave the layer free, so the third call can start a checkout, and that one
        // blocks the fourth.
        Assert.True(Layer.BuyProduct("zv.pack3") && Layer.BuyProduct("zv.unknown") && Layer.BuyProduct("zv.coins1"));
        Assert.False(Layer.BuyProduct("zv.coins2", out string error));
        Assert.Equal("BusyPurchasing", error);
        Game.Wait(0.5);
        Assert.Single(Game.FindShown("CheckoutSheet"));
    }

    [Theory]
    [InlineData(NetworkMode.Offline, false)]
    [InlineData(NetworkMode.Stalled, false)]
    [InlineData(NetworkMode.Online, true)]
    public void ABuyWithoutAStoreFailsButStartsItForTheNextOnes(NetworkMode mode, bool runtimeFails)
    {
        (Sandbox.Network.Mode, Sandbox.CloudRuntime.FailsToStart) = (mode, runtimeFails);
        Start();
        Assert.Equal(runtimeFails, Events("exception", "crash").Count > 0);
        Sandbox.Network.Mode = NetworkMode.Online;
        // The connection is back, but the store never started, so this call fails. It also sets
        // off a new start, which the following half second lets finish.
        Assert.False(Layer.BuyProduct("zv.coins1", out string error));
        Assert.Equal("PurchaserNotAvailable", error);

        Game.Wait(0.5);
        Buy("zv.coins1");
        Buy("zv.coins2");
        // The refused call is missing here: it reports through its return value and error text,
        // not through the failure event.
        Assert.Equal(["zv.coins1", "zv.coins2"], heard);
    }

    [Theory]
    [InlineData(StoreStartFailure.PurchasingUnavailable, IAPInitializationFailed.PurchasingUnavailable)]
    [InlineData(StoreStartFailure.AppNotKnown, IAPInitializationFailed.AppNotKnown)]
    [InlineData((StoreStartFailure)3, IAPInitializationFailed.NoProductsAvailable)]
    public void AStoreThatDoesNotStartSaysWhy(StoreStartFailure failure, IAPInitializationFailed expected)
    {
        List<IAPInitializationFailed> reasons = [];
        Sandbox.Store.StartFailure = failure;
        // The manager has to exist before the handler can be added, and the handler has to be
        // there before Init to hear the reason.
        Game.Step();
        Layer.OnInitializeFailed += reasons.Add;
        Start();
        Assert.Equal([expected], reasons);
    }

    void Start()
    {
        Game.Step();
        Layer.Init();
        // The handlers are added after Init but before any time passes, so they also hear
        // purchases that the store delivers during the start.
        Layer.OnProductPurchaseSuccessful += (product, _) => heard.Add(product.ProductID);
        Layer.OnProductPurchaseFailed += (product, reason) => heard.Add($"{product?.ProductID}: {reason}");
        Game.Wait(0.5);
    }

    void CrashAndStart()
    {
        // Kill ends the game without an orderly quit, so only what is already on disk reaches the
        // next run.
        Game.Kill();
        Game.StartAgain();
        Start();
    }

    void Buy(string productId, string button = "ConfirmPurchaseButton")
    {
        Assert.True(Layer.BuyProduct(productId));
        // The checkout sheet needs time to appear before its button can be tapped, and the result
        // needs the shorter wait afterwards.
        Game.Wait(0.5);
        Game.Tap(button);
        Game.Wait(0.2);
    }
}
