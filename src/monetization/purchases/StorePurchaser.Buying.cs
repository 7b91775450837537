/*
 * Sends buy and restore requests to the platform's store and takes in its answers. BuyProduct
 * checks that the purchase can start, StartPurchase raises the busy flag and calls the store, and
 * ProcessPurchase or OnPurchaseFailed lowers the flag again. ProcessPurchase hands the transaction
 * to the IAPManager and tells the store by its return value whether the transaction is finished.
 */
using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Monetization.Purchases;

public sealed partial class StorePurchaser
{
    // A buy before the store has started makes a second bridge, while the store may go on answering the first. The flag is
    // shared, or the second would wait for ever for the end of its purchase.
    static readonly PerGame<bool> isPurchasing = new();

    public override bool IsPurchasing { get => isPurchasing.Value; protected set => isPurchasing.Value = value; }

    public override void BuyProduct(string productID)
    {
        // The order matters: the controller is needed to find the listing, and the listing to ask
        // whether it can be bought.
        if (_Controller.Value is not { } store)
            Complain("Purchaser is not initialized");
        else if (store.FindProduct(productID) is not { } product)
            Complain("No product has id " + productID);
        else if (!IsInitialized())
            Note("BuyProductID: FAIL. Not initialized.");
        else if (!product.AvailableToPurchase)
            Note("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase.");
        else
            StartPurchase(store, product);
    }

    public override void RestorePurchases()
    {
        if (!IsInitialized())
            Note("RestorePurchases FAIL. Not initialized.");
        else if (PlatformUtility.Current is not (RuntimePlatform.IPhone or RuntimePlatform.MacOS))
            Note($"RestorePurchases FAIL. Not supported on this platform. Current = {PlatformUtility.Current}");
        else
            StartRestore();
    }

    public PurchaseAnswer ProcessPurchase(StoreTransaction transaction)
    {
        Note("ProcessPurchase " + transaction.ProductId);
        // Lowered before the product is looked up, so that an unknown id ends the busy state too.
        IsPurchasing = false;
        if (_IapManager.GetProduct(transaction.ProductId) is not { } product)
        {
            Complain("ProcessPurchase Failed - unknown product ID: " + transaction.ProductId);
            return PurchaseAnswer.Complete;
        }
        // A NonConsumable is dated by the moment it is processed here, the other types by the time
        // in the transaction.
        var date = product.ProductType == IAPProductType.NonConsumable ? Clock.Now : transaction.PurchaseTime;
        // With a full disk the store's copy is the only lasting one, so the store has to keep it.
        return _IapManager.AcceptPurchase(product, transaction.Id, date) ? PurchaseAnswer.Complete : PurchaseAnswer.Pending;
    }

    public void OnPurchaseFailed(StoreListing product, PurchaseFailure reason)
    {
        Note($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}");
        IsPurchasing = false;
        // The cast keeps the number, so IAPPurchaseFailed must stay in the store's order: a 4
        // below the store's Unknown comes out as UserCancelled. Everything from the store's
        // Unknown upwards is reported as Unknown.
        var known = reason < PurchaseFailure.Unknown ? (IAPPurchaseFailed)reason : IAPPurchaseFailed.Unknown;
        _IapManager.RaisePurchaseFailed(_IapManager.GetProduct(product.Id), known);
    }

    void StartPurchase(IStoreController store, StoreListing product)
    {
        Note($"Purchasing product asynchronously: '{product.Id}'");
        // Raised before the call, because a store that answers from within it lowers the flag at
        // once. Raising it afterwards would leave it up and block later purchases.
        IsPurchasing = true;
        try
        {
            store.InitiatePurchase(product);
        }
        catch (Exception error)
        {
            // Without this, BuyProduct in the manager would refuse later requests as busy.
            IsPurchasing = false;
            Note($"BuyProductID: FAIL. Exception during purchase. {error}");
        }
    }

    void StartRestore()
    {
        Note("RestorePurchases started ...");
        IsRestoring = true;
        // RestorePurchases has checked IsInitialized, so the provider is there. The callback
        // lowers IsRestoring whether the restore succeeded or not.
        _StoreExtensionProvider.Value?.RestoreTransactions((succeeded, reason) =>
        {
            EngineLog.Info($"{Tag}.RestorePurchases continuing: {succeeded} - {reason}"
                + ". If no further messages, no purchases available to restore.");
            IsRestoring = false;
        });
    }
}
