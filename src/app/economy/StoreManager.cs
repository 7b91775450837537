using Ferrox.Ads;
using Zorvane.Monetization.Purchases;

namespace Zorvane.App.Economy;

/// <summary>Knows what each product grants, starts purchases, and pays out what was bought or watched.</summary>
public sealed partial class StoreManager : SavedSingleton<StoreManager>
{
    List<StoreProduct> _processedProducts = [];
    Action? _OnPurchaseSuccess;
    Action<IAPPurchaseFailed>? _OnPurchaseFailed;

    /// <summary>A check for pending purchases that came before the platform's store was ready.</summary>
    Action? owedCheck;

    public override string SaveId => "store_manager";

    static IAPManager Purchases => IAPManager.Instance;

    public void Initialize()
    {
        if (_processedProducts.Count == 0)
            InitializeProducts();
        LoadAndRegister();
        // The last run may have died between confirming a purchase and dropping its receipt.
        WalletManager.Instance.Receipts.RemoveWhere(Purchases.IsGranted);
        if (Purchases.IsInitialized)
            ListenToPurchases();
        else
            Purchases.OnInitializeSuccessful += ListenToPurchases;
        EngineLog.Info("[IAPManager] STORE INITIALIZE");
        if (RemoteConfig.IsInitialized)
            Controller.UpdateIAPsInfo();
    }

    public void InitializeProducts() => _processedProducts = StoreProduct.BuiltIn();

    public List<StoreProduct> GetAllProcessedProducts() => _processedProducts;

    public StoreProduct? GetProcessedProduct(string _id) => _processedProducts.Find(product => product.id == _id);

    public void UpdateProduct(string _id, string? _localizedKey, int _coins, int _shuffle, int _letter, int _tile)
    {
        if (GetProcessedProduct(_id) is not { } product)
            return;
        product.localizedKey = _localizedKey;
        (product.coins, product.shuffle, product.letter, product.tile) = (_coins, _shuffle, _letter, _tile);
        if (Purchases.GetProduct(_id) is { } entry)
            product.formatedPrice = entry.LocalizedPriceString;
    }

    public void BuyProduct(StoreProduct product, Action? OnPurchaseSuccess, Action<IAPPurchaseFailed>? OnPurchaseFailed)
    {
        (_OnPurchaseSuccess, _OnPurchaseFailed) = (OnPurchaseSuccess, OnPurchaseFailed);
        if (!Purchases.ContainsProduct(product.id))
            OnPurchaseFailed?.Invoke(IAPPurchaseFailed.ProductUnavailable);
        else if (!Purchases.BuyProduct(product.id) && !Purchases.IsInitialized)
            OnPurchaseFailed?.Invoke(IAPPurchaseFailed.PurchasingUnavailable);
    }

    public void Restore() => Purchases.RestorePurchases();

    public void ApplyProductReward(StoreProduct product)
    {
        if (product.id == StoreProduct.RemoveAds)
        {
            Config.Ads_Disabled = true;
            AdsManager.Instance.HideBanner();
            return;
        }
        var wallet = WalletManager.Instance;
        int before = wallet.GetCoins();
        wallet.Add(WALLET_TYPE.COINS, product.coins);
        wallet.Add(WALLET_TYPE.SHUFFLE, product.shuffle);
        wallet.Add(WALLET_TYPE.LETTER, product.letter);
        wallet.Add(WALLET_TYPE.TILE, product.tile);
        if (product.coins > 0)
            CoinCounter.Current?.SetCoinsTextAnimate(before, wallet.GetCoins());
    }

    /// <summary>Grants what was paid for while nobody listened, in this run or an earlier one.</summary>
    public void CheckForPendingPurchases(Action<string>? OnPurchaseSuccess)
    {
        owedCheck = Purchases.IsInitialized ? null : () => CheckForPendingPurchases(OnPurchaseSuccess);
        if (owedCheck is not null)
            return;
        foreach (var pending in Purchases.PendingProducts)
        {
            if (Grant(pending.ProductID, pending.TransactionID))
                OnPurchaseSuccess?.Invoke(pending.ProductID);
        }
    }

    public void OnInAppPurchaseSuccessful(IAPProduct product, DateTime purchaseDate)
    {
        if (!Grant(product.ProductID, product.TransactionID))
            return;
        AnalyticsManager.Instance.LogIAPPurchaseSuccess(product.ProductID);
        _OnPurchaseSuccess?.Invoke();
    }

    public void OnInAppPurchaseFailed(IAPProduct? product, IAPPurchaseFailed reason)
    {
        AnalyticsManager.Instance.LogIAPPurchaseFailed(product?.ProductID ?? "", $"{reason}");
        _OnPurchaseFailed?.Invoke(reason);
    }

    void ListenToPurchases()
    {
        Purchases.OnInitializeSuccessful -= ListenToPurchases;
        Purchases.OnProductPurchaseSuccessful += OnInAppPurchaseSuccessful;
        Purchases.OnProductPurchaseFailed += OnInAppPurchaseFailed;
        owedCheck?.Invoke();
    }

    /// <summary>
    /// Grants a purchase unless the wallet holds its receipt, and lets it stop being pending only when the grant is on disk.
    /// Wherever the game dies, the purchase is thus either still owed or known to be paid.
    /// </summary>
    bool Grant(string productId, string transactionId)
    {
        if (GetProcessedProduct(productId) is not { } product)
            return false;
        var wallet = WalletManager.Instance;
        bool isNew = wallet.Receipts.Add(transactionId);
        // Removing the adverts twice does no harm, and it is kept in another file than the receipt.
        bool removesAds = productId == StoreProduct.RemoveAds;
        if (isNew || removesAds)
            ApplyProductReward(product);
        SaveManager.Instance.ForceSaveNow();
        bool isSaved = removesAds ? Config.TrySave() : SaveManager.Instance.IsOnDisk(wallet);
        if (isSaved && Purchases.ConfirmGranted(transactionId))
        {
            wallet.Receipts.Remove(transactionId);
            SaveManager.Instance.ForceSaveNow();
        }
        return isNew;
    }
}
