namespace Zorvane.Monetization.Purchases;

/// <summary>Why the store did not start.</summary>
public enum IAPInitializationFailed
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
    Other,
}
