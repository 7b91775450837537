namespace Zorvane.Monetization.Purchases;

/// <summary>A bridge between the purchase layer and one kind of store.</summary>
public abstract class Purchaser
{
    protected IAPManager _IapManager = null!;

    public virtual bool IsPurchasing { get; protected set; }
    public bool IsRestoring { get; protected set; }

    public virtual void Initialize(IAPManager iapManager) => _IapManager = iapManager;

    public abstract bool IsInitialized();

    public abstract void BuyProduct(string productID);

    public abstract void RestorePurchases();

    /// <summary>Copies the store's prices and texts into the catalogue.</summary>
    public abstract void UpdateProductsMetadata();
}
