namespace Zorvane.Monetization.Purchases;

// What was paid for must outlive a crash and be granted once. So a purchase is written here before anyone hears of it, and
// whoever grants it saves its transaction id in the same file as the grant, and only then confirms it.
public sealed partial class IAPManager
{
    readonly HashSet<string> _ActiveProducts = [];

    /// <summary>The ids of the lasting products that were bought in this run.</summary>
    public IReadOnlySet<string> ActiveProducts => _ActiveProducts;

    /// <summary>A copy of the paid purchases, of any run, that are not yet confirmed as granted; oldest first.</summary>
    public IReadOnlyList<PendingPurchase> PendingProducts => [.. Ledger.Pending];

    PurchaseLedger Ledger => field ??= PurchaseLedger.LoadOrDefault("purchases");

    /// <summary>Call it once the grant is on disk: the purchase is then never offered again.</summary>
    /// <returns>False when the confirmation could not be written, so that the next run may offer the purchase.</returns>
    public bool ConfirmGranted(string transactionID)
    {
        Ledger.MarkGranted(transactionID);
        return Ledger.TrySave();
    }

    public bool IsGranted(string transactionID) => Ledger.IsGranted(transactionID);

    /// <summary>Whether this lasting product was bought, in any run.</summary>
    public bool Owns(string productID) => Ledger.Owns(productID);

    /// <summary>Confirms every pending purchase as granted.</summary>
    public void ClearPendingProducts()
    {
        foreach (var purchase in PendingProducts)
            ConfirmGranted(purchase.TransactionID);
    }

    public void OnProductAdded(IAPProduct product, DateTime date)
    {
        RegisterPendingProduct(product.ProductID, product.TransactionID);
        if (product.ProductType != IAPProductType.Consumable)
            RegisterActiveProduct(product.ProductID);
    }

    public void RegisterPendingProduct(string id, string transactionID)
    {
        if (Ledger.Knows(transactionID))
            return;
        EngineLog.Info("[IAPManager] Adding pending " + id);
        Ledger.AddPending(id, transactionID);
    }

    public void RegisterActiveProduct(string id)
    {
        _ActiveProducts.Add(id);
        Ledger.AddOwned(id);
    }

    /// <summary>Takes a paid purchase in and announces it, unless it has come before. True when it is safe on disk.</summary>
    internal bool AcceptPurchase(IAPProduct product, string transactionID, DateTime date)
    {
        if (Ledger.Knows(transactionID))
            return Ledger.TrySave();
        (product.TransactionID, product.PurchaseDate) = (transactionID, date);
        OnProductAdded(product, date);
        bool isOnDisk = Ledger.TrySave();
        _OnProductPurchaseSuccessful?.Invoke(product, date);
        return isOnDisk;
    }
}
