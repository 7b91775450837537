/*
 * Creates the analytics, advert and purchase managers and puts them into the scene. The advert ids
 * come from the settings and are stored under unit names, and the cascades refer to the units by
 * those same names. A name must therefore match in both places, which is why both use the
 * constants here.
 */
using Ferrox.Ads;
using Zorvane.Monetization.Analytics;
using Zorvane.Monetization.Purchases;
using static Zorvane.Foundation.Managers;

namespace Zorvane.Monetization;

/// <summary>The game's analytics back ends, advert units and products.</summary>
public static class MonetizationSetup
{
    /// <summary>
    /// BothUnits comes to "admob_premium,admob". The order matters, because the premium unit is to
    /// be tried before the plain one.
    /// </summary>
    const string PremiumUnit = "admob_premium", PlainUnit = "admob", BothUnits = $"{PremiumUnit},{PlainUnit}";

    /// <summary>Puts the managers into the first scene. The start-up sequence starts them.</summary>
    public static void AddManagers()
    {
        var analytics = new SceneObject(nameof(AnalyticsManager)) { SurvivesSceneLoads = true };
        analytics.Add(new AnalyticsManager { loggers = [analytics.Add<FirebaseLogger>(), analytics.Add<FacebookLogger>()] });
        Place(Adverts(Services.Settings<AdvertSettings>()));
        Place(new AdsManagerReporter());
        Place(new AppHarbrManager());
        Place(new IAPManager { Products = Catalogue() });
    }

    /// <summary>
    /// App-open adverts have a single unit, so their cascade names only the plain one.
    /// </summary>
    static AdsManager Adverts(AdvertSettings ids) => new()
    {
        _BannerData = Units(ids.PremiumBanner, ids.Banner),
        _InterstitialData = Units(ids.PremiumInterstitial, ids.Interstitial),
        _RewardedData = Units(ids.PremiumRewarded, ids.Rewarded),
        _AppOpenAdData = new() { [PlainUnit] = new(ids.AppOpen) },
        _Cascade = new() { Banners = BothUnits, Interstitials = BothUnits, Rewarded = BothUnits, AppOpenAds = PlainUnit },
    };

    /// <summary>
    /// Both entries are made even when an id is empty; AdsManager.BuildUnits skips the empty ones
    /// later.
    /// </summary>
    static AdDataDictionary Units(string premiumId, string plainId) =>
        new() { [PremiumUnit] = new(premiumId) { IsPremium = true }, [PlainUnit] = new(plainId) };

    static IAPProduct[] Catalogue() =>
    [
        new("zv.coins1", IAPProductType.Consumable),
        new("zv.coins2", IAPProductType.Consumable),
        new("zv.coins3", IAPProductType.Consumable),
        new("zv.pack1", IAPProductType.Consumable),
        new("zv.pack2", IAPProductType.Consumable),
        new("zv.pack3", IAPProductType.Consumable),
        new("zv.removeads", IAPProductType.NonConsumable),
    ];
}
