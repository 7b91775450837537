namespace Zorvane.Platform;

/// <summary>Hears the store, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(StoreStartFailure reason);

    void OnInitializeFailed(StoreStartFailure reason, string message);

    /// <summary>A purchase was paid. Until it is answered as complete, the store hands it over again at every start.</summary>
    PurchaseAnswer ProcessPurchase(StoreTransaction transaction);

    void OnPurchaseFailed(StoreListing product, PurchaseFailure reason);
}
