/*
 * Holds the product catalogue, starts the store, and passes buy and restore requests on to a
 * Purchaser. Init sorts the catalogue by type and then waits for the online-services runtime
 * before a StorePurchaser is created, so IsInitialized turns true only after the store has
 * answered. The purchaser reports back through the Raise methods and AcceptPurchase, and these
 * invoke the events. Listeners therefore learn the outcome of a purchase from the events, not from
 * the value BuyProduct returns.
 */
using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Monetization.Purchases;

/// <summary>The catalogue, and the way to the in-app store. What a product grants is up to the listeners.</summary>
public sealed partial class IAPManager : SceneSingleton<IAPManager>
{
    readonly IReadOnlyList<IAPProduct> _Products = [];
    /// <summary>
    /// Empty until Init splits the catalogue.
    /// </summary>
    IReadOnlyList<IAPProduct> _Subscriptions = [], _Consumables = [], _NonConsumables = [];
    /// <summary>
    /// Null until the first InitializePurchaser. A further call before the store is ready puts a
    /// new bridge in its place.
    /// </summary>
    Purchaser? _Purchaser;
    Action<IAPProduct, DateTime>? _OnProductPurchaseSuccessful;
    Action<IAPProduct?, IAPPurchaseFailed>? _OnProductPurchaseFailed;
    Action? _OnInitializeSuccessful;
    Action<IAPInitializationFailed>? _OnInitializeFailed;

    /// <summary>The purchase is among <see cref="PendingProducts"/> by then, and stays until it is confirmed.</summary>
    public event Action<IAPProduct, DateTime>? OnProductPurchaseSuccessful
    {
        add => _OnProductPurchaseSuccessful += value;
        remove => _OnProductPurchaseSuccessful -= value;
    }

    /// <summary>The product is null when the catalogue lacks it.</summary>
    public event Action<IAPProduct?, IAPPurchaseFailed>? OnProductPurchaseFailed
    {
        add => _OnProductPurchaseFailed += value;
        remove => _OnProductPurchaseFailed -= value;
    }

    public event Action? OnInitializeSuccessful
    {
        add => _OnInitializeSuccessful += value;
        remove => _OnInitializeSuccessful -= value;
    }

    public event Action<IAPInitializationFailed>? OnInitializeFailed
    {
        add => _OnInitializeFailed += value;
        remove => _OnInitializeFailed -= value;
    }

    public IReadOnlyList<IAPProduct> Products { get => _Products; init => _Products = value; }
    public IReadOnlyList<IAPProduct> Subscriptions => _Subscriptions;
    public IReadOnlyList<IAPProduct> Consumables => _Consumables;
    public IReadOnlyList<IAPProduct> NonConsumables => _NonConsumables;

    /// <summary>
    /// The comparison with true turns the null of a missing purchaser into false.
    /// </summary>
    public bool IsInitialized => _Purchaser?.IsInitialized() == true;

    public void Init()
    {
        EngineLog.Info("[IAPManager] INITIALIZE");
        // A lookup gives an empty sequence for a type that has no products, so the three lists
        // below are never null.
        var byType = Products.ToLookup(product => product.ProductType);
        _Subscriptions = [.. byType[IAPProductType.Subscription]];
        _NonConsumables = [.. byType[IAPProductType.NonConsumable]];
        _Consumables = [.. byType[IAPProductType.Consumable]];
        // The lists are filled first, so they are complete when the store answers this start.
        StartStore();
    }

    public void InitializePurchaser()
    {
        if (IsInitialized)
            return;
        _Purchaser = new StorePurchaser();
        _Purchaser.Initialize(this);
    }

    public bool IsPurchaserAvailable() => IsInitialized;

    /// <summary>
    /// Goes through GetProduct, so a Google id counts as well as the game's own.
    /// </summary>
    public bool ContainsProduct(string productID) => GetProduct(productID) is not null;

    /// <summary>Finds an entry by the game's id or by the Google store's.</summary>
    public IAPProduct? GetProduct(string productID) =>
        Products.FirstOrDefault(product => product.ProductID == productID || product.GoogleID == productID);

    public bool BuyProduct(string productID) => BuyProduct(productID, out _);

    /// <summary>True when the request was handed to the store; the events tell how it ended.</summary>
    public bool BuyProduct(string productID, out string error)
    {
        // The request is not queued. This call only tries to start the store, and the caller has
        // to buy again once OnInitializeSuccessful has come.
        if (_Purchaser is null || !IsInitialized)
        {
            error = "PurchaserNotAvailable";
            InitializePurchaser();
            return false;
        }
        // Only one purchase runs at a time, and the purchaser lowers this flag when the store
        // answers.
        if (_Purchaser.IsPurchasing)
        {
            error = "BusyPurchasing";
            EngineLog.Error("[IAPManager] Purchaser is busy purchasing!");
            return false;
        }
        error = "";
        _Purchaser.BuyProduct(productID);
        return true;
    }

    public void RestorePurchases()
    {
        if (IsInitialized)
            _Purchaser?.RestorePurchases();
    }

    internal void RaiseInitializeSuccessful() => _OnInitializeSuccessful?.Invoke();

    internal void RaiseInitializeFailed(IAPInitializationFailed reason) => _OnInitializeFailed?.Invoke(reason);

    internal void RaisePurchaseFailed(IAPProduct? product, IAPPurchaseFailed reason) =>
        _OnProductPurchaseFailed?.Invoke(product, reason);

    /// <summary>
    /// Nobody awaits this method, so an exception that left it would have no caller to catch it. A
    /// failed runtime start is therefore reported from the catch block.
    /// </summary>
    async void StartStore()
    {
        try
        {
            await Services.Get<ICloudRuntime>().InitializeAsync(CloudServicesManager.Production);
        }
        catch (Exception error)
        {
            Services.Get<ICrashReporter>().LogException(
                new InvalidOperationException($"[IAPManager] The online-services runtime failed to initialise: {error}"));
            // The store stays unstarted here. A later BuyProduct finds no purchaser and calls
            // InitializePurchaser.
            return;
        }
        InitializePurchaser();
    }
}
