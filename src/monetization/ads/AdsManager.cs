using Zorvane.Foundation.Frame;
using Zorvane.Platform;

namespace Ferrox.Ads;

/// <summary>
/// The advert layer. It settles consent, then keeps an advert of each format at hand. When one is shown is up to its callers.
/// </summary>
public sealed partial class AdsManager : Component
{
    public enum MEDIATOR
    {
        ADMOB,
        APPLOVIN,
        HMS,
    }

    static readonly PerGame<AdsManager?> instance = new();
    static readonly PerGame<bool> isInitialized = new();

    public AdDataDictionary _BannerData = [], _InterstitialData = [], _RewardedData = [], _AppOpenAdData = [];

    /// <summary>The cascade in use: the built-in one, until the layer is given one that names any unit.</summary>
    public AdCascade _Cascade = new();

    MEDIATOR _Mediator;
    AdCascade? _AdCascade;

    /// <summary>The manager, from the moment its object is created.</summary>
    public static AdsManager Instance => instance.Value ?? throw new InvalidOperationException("The scene has no AdsManager.");

    public static bool HasInstance => instance.Value is { IsDestroyed: false };

    /// <summary>True once the layer has started, which consent may put off or prevent for the whole run.</summary>
    public static bool IsInitialized => isInitialized.Value;

    public void Initialize(
        AdCascade? adCascade, bool consentEnabled, int consentCheckInterval, MEDIATOR mediator = MEDIATOR.ADMOB,
        int bannerPremiumBannerTimeoutSec = LongestPremiumTimeout,
        bool canUpdateBanner = true, bool canUpdateInt = true, bool canUpdateRewarded = true, bool canUpdateAppOpenAd = true)
    {
        ToggleAdsUpdate(canUpdateBanner, canUpdateInt, canUpdateRewarded, canUpdateAppOpenAd);
        SetRequestDelays(adCascade);
        _BannerPremiumTimeoutSecs = bannerPremiumBannerTimeoutSec;
        instance.Value = this;
        _Mediator = mediator;
        if (mediator == MEDIATOR.ADMOB)
            Services.Get<IAdNetwork>().RaisesEventsOnMainThread = true;
        _AdCascade = adCascade;
        _ConsentEnabled = consentEnabled;
        _ConsentUpdateInterval = consentCheckInterval;
        StartConsent();
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.SurvivesSceneLoads = true;
        Services.Add<IBannerSource>(new BannerSource());
    }

    void InitializeAds(AdCascade? adCascade)
    {
        if (IsInitialized)
            return;
        if (_Mediator == MEDIATOR.ADMOB)
            Services.Get<IAdNetwork>().Initialize();
        StartLifetimeValue();
        BuildUnits();
        if (adCascade?.Length() > 0)
            _Cascade = adCascade;
        BuildLists();
        ResumeUpdate();
        isInitialized.Value = true;
    }
}
