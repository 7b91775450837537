/*
 * Handles a tap on a store row, which restores purchases, offers an advert or buys the product,
 * checked in that order. Setup hands over the product and comes after Build, as it writes to the
 * price label. The derived row's SetupUI fills in the rest; it runs again after each rewarded
 * advert, so it must bear being repeated.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation.Frame;
using Zorvane.Monetization.Analytics;
using Zorvane.Puzzle;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Store;

/// <summary>A row of the store, all of which is one button.</summary>
public abstract partial class UIStoreItem : Component
{
    /// <summary>The row restores purchases instead of making one.</summary>
    public bool restore;

    public bool isAd;

    protected StoreProduct? product;

    /// <summary>
    /// Made on the first advert tap and then kept, because it remembers whether a consent form is
    /// still open. A new one per tap would forget that.
    /// </summary>
    RewardedOffer? offer;

    /// <summary>
    /// Null is allowed, for rows that sell nothing: the price label is then left to SetupUI, and an
    /// advert row is named "AdRow".
    /// </summary>
    public void Setup(StoreProduct? product)
    {
        this.product = product;
        Object.Name = product?.id ?? (isAd ? "AdRow" : Object.Name);
        if (product is not null)
            priceText.Text = product.FormatedPrice;
        SetupUI();
    }

    protected static string FormatAmmout(int ammount) => $"x{ammount}";

    protected abstract void SetupUI();

    protected override void OnStart() => button.Clicked += OnIAPClicked;

    void OnIAPClicked()
    {
        if (restore)
        {
            EngineLog.Info("Restore");
            StoreManager.Instance.Restore();
        }
        else if (isAd)
        {
            OfferAdvert();
        }
        else if (product is not null)
        {
            EngineLog.Info(product.id + " clicked!");
            StoreManager.Instance.BuyProduct(product, OnPurchased, reason => EngineLog.Info($"{product.id} failed: {reason}"));
        }
    }

    /// <summary>
    /// Passed on only by the branch that has checked the product for null. A bought advert removal
    /// takes its own row away, but just when the controller reports adverts as disabled.
    /// </summary>
    void OnPurchased()
    {
        EngineLog.Info(product!.id + " purchase success!");
        Texts.ShowMessage(Macros.TRANSLATION_KEYS.PURCHASE_SUCCESSFUL);
        if (product.id == StoreProduct.RemoveAds && Controller.AreAdsDisabled())
            Object.Destroy();
    }

    void OfferAdvert()
    {
        EngineLog.Info("Ad");
        if (!StoreManager.Instance.IsAdTimeAvailable())
        {
            SoundManager.Instance.Play(Macros.SOUNDS.WORD_ALREADY_FOUND);
            return;
        }
        offer ??= new(
            "Ad_Store", AnalyticsManager.REWARD_ORIGIN.STORE, OnRewardedAdFinishedSuccess, OnRewardedAdFinishedCanceled);
        offer.Run();
    }

    void OnRewardedAdFinishedSuccess()
    {
        // AdWatched is handed over and not called here, because Pay reads the wallet before and
        // after it to learn how many coins to fly.
        CoinFlyList.Pay(CoinSource, 0.1f, StoreManager.Instance.AdWatched);
        // The next advert may be worth another amount.
        SetupUI();
    }

    static void OnRewardedAdFinishedCanceled() => AnalyticsManager.Instance.LogRewardedCanceled();
}
