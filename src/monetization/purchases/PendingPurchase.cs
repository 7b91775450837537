namespace Zorvane.Monetization.Purchases;

/// <summary>A purchase that was paid, and that the player is still owed.</summary>
public sealed class PendingPurchase
{
    public string TransactionID = "";
    public string ProductID = "";
}
