namespace Zorvane.Monetization.Purchases;

/// <summary>Why a purchase did not go through, under the store's own numbers.</summary>
public enum IAPPurchaseFailed
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
