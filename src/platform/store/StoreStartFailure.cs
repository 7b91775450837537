namespace Zorvane.Platform;

/// <summary>The store's reasons for not starting. It may report numbers beyond these.</summary>
public enum StoreStartFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
