using Zorvane.Foundation;

namespace Zorvane.Monetization.Purchases;

/// <summary>The purchases still to be granted, and the latest granted ones, in case the store sends them again.</summary>
sealed class PurchaseLedger : PersistentDataHelper<PurchaseLedger>
{
    const int MostRemembered = 200;

    [Stored] readonly List<PendingPurchase> _PendingProducts = [];
    [Stored] readonly List<string> granted = [];

    public IReadOnlyList<PendingPurchase> Pending => _PendingProducts;

    public bool IsGranted(string transactionID) => granted.Contains(transactionID);

    public bool Knows(string transactionID) =>
        IsGranted(transactionID) || _PendingProducts.Exists(purchase => purchase.TransactionID == transactionID);

    public void AddPending(string productID, string transactionID) =>
        _PendingProducts.Add(new() { ProductID = productID, TransactionID = transactionID });

    public void MarkGranted(string transactionID)
    {
        if (_PendingProducts.RemoveAll(purchase => purchase.TransactionID == transactionID) == 0)
            return;
        granted.Add(transactionID);
        if (granted.Count > MostRemembered)
            granted.RemoveAt(0);
    }
}
