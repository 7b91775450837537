/*
 * Keeps the stored record of purchases in three lists. A transaction enters through AddPending and
 * moves to the granted ids through MarkGranted, while owned products are only ever added. The
 * methods change memory only, so the caller has to save afterwards.
 */
using Zorvane.Foundation;

namespace Zorvane.Monetization.Purchases;

/// <summary>
/// The purchases still to be granted, the latest granted ones, in case the store sends them again, and the lasting products.
/// </summary>
sealed class PurchaseLedger : PersistentDataHelper<PurchaseLedger>
{
    const int MostRemembered = 200;

    [Stored] readonly List<PendingPurchase> _PendingProducts = [];
    [Stored] readonly List<string> granted = [];
    [Stored] readonly List<string> owned = [];

    public IReadOnlyList<PendingPurchase> Pending => _PendingProducts;

    public bool IsGranted(string transactionID) => granted.Contains(transactionID);

    /// <summary>
    /// Looks in both lists, so a repeated transaction is recognised before its grant as well as
    /// after.
    /// </summary>
    public bool Knows(string transactionID) =>
        IsGranted(transactionID) || _PendingProducts.Exists(purchase => purchase.TransactionID == transactionID);

    public bool Owns(string productID) => owned.Contains(productID);

    public void AddOwned(string productID)
    {
        if (!Owns(productID))
            owned.Add(productID);
    }

    /// <summary>
    /// Does not look for duplicates itself; the caller asks Knows first.
    /// </summary>
    public void AddPending(string productID, string transactionID) =>
        _PendingProducts.Add(new() { ProductID = productID, TransactionID = transactionID });

    public void MarkGranted(string transactionID)
    {
        // An id that is not pending changes nothing, so confirming twice cannot list it as granted
        // twice.
        if (_PendingProducts.RemoveAll(purchase => purchase.TransactionID == transactionID) == 0)
            return;
        granted.Add(transactionID);
        // New ids go to the end, so index 0 is the oldest: the 201st id pushes out the first.
        if (granted.Count > MostRemembered)
            granted.RemoveAt(0);
    }
}
