/*
 * Describes the catalogue to the platform's store, starts the store, and keeps the controller and
 * extensions it hands over. Initialize passes this object as the listener, and the store answers
 * through OnInitialized or OnInitializeFailed. The first copies prices and texts into the
 * catalogue, the second translates the reason, and both then tell the IAPManager. The controller
 * and extensions are static, so a second bridge shares a store that has already started.
 */
using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Monetization.Purchases;

/// <summary>The bridge over the platform's in-app store, and the store's listener.</summary>
public sealed partial class StorePurchaser : Purchaser, IStoreListener
{
    const string Tag = $"[{nameof(StorePurchaser)}]";

    /// <summary>
    /// Both are null until OnInitialized sets them together, and IsInitialized asks for both.
    /// </summary>
    static readonly PerGame<IStoreController?> _Controller = new();
    static readonly PerGame<IStoreExtensions?> _StoreExtensionProvider = new();

    public override void Initialize(IAPManager iapManager)
    {
        // The manager has to be set before the store starts, because the store's answers are
        // passed on to it.
        base.Initialize(iapManager);
        // With a controller at hand the store is already running and is not started a second time.
        if (_Controller.Value is null)
            Services.Get<IInAppStore>().Initialize([.. iapManager.Products.Select(Define)], this);
    }

    public override bool IsInitialized() => _Controller.Value is not null && _StoreExtensionProvider.Value is not null;

    public override void UpdateProductsMetadata()
    {
        // Before the store has started there is no controller, and the empty list makes this call
        // do nothing.
        foreach (var listing in _Controller.Value?.Products ?? [])
        {
            // A listing that the catalogue does not know is skipped, and a product without a
            // listing keeps its old values.
            if (_IapManager.GetProduct(listing.Id) is not { } product)
                continue;
            product.LocalizedDescription = listing.Description;
            product.LocalizedPrice = listing.Price;
            product.LocalizedTitle = listing.Title;
            product.LocalizedPriceString = listing.PriceText;
            product.IsoCurrencyCode = listing.IsoCurrencyCode;
            // Tells readers that the price and texts now come from the store and are no longer the
            // empty defaults.
            product.RemoteUpdated = true;
            product.AvailableToPurchase = listing.AvailableToPurchase;
        }
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Note("OnInitialized: PASS");
        _Controller.Value = controller;
        _StoreExtensionProvider.Value = extensions;
        // Needs the controller set above, and comes before the event so that listeners already
        // find the prices in the catalogue.
        UpdateProductsMetadata();
        _IapManager.RaiseInitializeSuccessful();
    }

    public void OnInitializeFailed(StoreStartFailure reason, string message)
    {
        // Does the reporting and raises the event; this overload only adds the store's message to
        // the log.
        OnInitializeFailed(reason);
        Complain("Message: " + message);
    }

    public void OnInitializeFailed(StoreStartFailure reason)
    {
        Note("Failed to initialize!");
        // Offline the failure is expected, and would only bury the crash reports that matter.
        if (InternetChecker.Instance.HasInternet)
            Services.Get<ICrashReporter>().LogException(new InvalidOperationException($"{Tag} Failed to initialize: {reason}"));
        _IapManager.RaiseInitializeFailed(Explain(reason));
    }

    /// <summary>
    /// Turns the store's reason into the game's own, and logs a hint on the way.
    /// </summary>
    static IAPInitializationFailed Explain(StoreStartFailure reason)
    {
        switch (reason)
        {
            case StoreStartFailure.PurchasingUnavailable:
                Note("Billing disabled!");
                return IAPInitializationFailed.PurchasingUnavailable;
            case StoreStartFailure.NoProductsAvailable:
                Note("No products available for purchase!");
                return IAPInitializationFailed.NoProductsAvailable;
            case StoreStartFailure.AppNotKnown:
                Complain("Is your App correctly uploaded on the relevant publisher console?");
                return IAPInitializationFailed.AppNotKnown;
            default:
                return IAPInitializationFailed.NoProductsAvailable;
        }
    }

    /// <summary>
    /// The store gets the game's id along with the Google and Apple ids, which equal the game's id
    /// unless the catalogue sets them. The last arm of the switch takes every remaining type, so a
    /// new IAPProductType would be sold as a consumable until it has an arm of its own.
    /// </summary>
    static ProductDefinition Define(IAPProduct product) => new(
        product.ProductID,
        product.ProductType switch
        {
            IAPProductType.Subscription => ProductKind.Subscription,
            IAPProductType.NonConsumable => ProductKind.NonConsumable,
            _ => ProductKind.Consumable,
        },
        new Dictionary<string, string>
        {
            [ProductDefinition.GooglePlay] = product.GoogleID,
            [ProductDefinition.AppleAppStore] = product.AppleID,
        });

    static void Note(string message) => EngineLog.Info($"{Tag} {message}");

    static void Complain(string message) => EngineLog.Error($"{Tag} {message}");
}
