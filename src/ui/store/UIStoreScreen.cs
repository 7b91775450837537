/*
 * Rebuilds its rows whenever it is shown: the advert row first, then a row for each product that
 * TemplateFor accepts. A routine then compares the time since the last advert with the configured
 * wait, and passes the result to the advert row through itemAd.
 */
using System.Collections;
using Ferrox.Ads;
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Store;

/// <summary>Lists what can be bought, beneath a row that pays coins for watching an advert.</summary>
public sealed partial class UIStoreScreen : Screen
{
    UIStoreItemAd itemAd = null!;
    Routine? refresh;

    public override void Initialize()
    {
        base.Initialize();
        AddShowListener(OnShowing);
        AddHideListener(OnHiding);
    }

    public void OnCloseClicked() => Hide(back: true, immediate: false);

    void OnShowing()
    {
        CreateItems();
        list.Offset = 0;
        this.DelayedInvoke(() => AdjustScreen(useBanner: true, BannerHeight), 0.4f);
    }

    void OnHiding() { }

    // Built at every showing, as the store's own prices arrive some time after the start.
    void CreateItems()
    {
        container.ClearRows();
        itemAd = container.AddCopy<UIStoreItemAd>(adTemplate);
        itemAd.Setup(null);
        foreach (var product in StoreManager.Instance.GetAllProcessedProducts())
        {
            if (TemplateFor(product) is { } template)
                container.AddCopy<UIStoreItem>(template).Setup(product);
        }
        // The routine of the previous showing must end first, or each showing would leave one more
        // running and writing to the same row.
        refresh?.Stop();
        refresh = StartRoutine(RefreshAdvertRow());
    }

    /// <summary>
    /// The order matters: the remove-ads product is picked by its id before its contents count, and
    /// anything beyond coins gets the bundle row before the piggy bank is considered. Null leaves
    /// the product out.
    /// </summary>
    Func<SceneObject>? TemplateFor(StoreProduct product) =>
        product.id == StoreProduct.RemoveAds ? Controller.AreAdsDisabled() ? null : removeAdsTemplate
        : !product.IsOnlyCoins() ? bundleTemplate
        : product.IsPiggyBanck() ? piggyTemplate
        : coinsTemplate;

    IEnumerator RefreshAdvertRow()
    {
        while (true)
        {
            double elapsed = StoreManager.Instance.GetTimeElapsedFromLastAd();
            double remaining = Controller.ConfigData.RewardAdStore_TimeNextReward - elapsed;
            // With 0.5 seconds remaining the clock already gets 0 but the row stays disabled; it
            // opens once the remainder is below zero and a rewarded advert is at hand.
            itemAd.SetAdStatus(remaining < 0 && AdsManager.Instance.HasRewarded(), (int)Math.Max(0, remaining));
            yield return Wait.Seconds(0.2);
        }
    }
}
