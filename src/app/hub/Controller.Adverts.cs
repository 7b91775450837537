/*
 * Decides whether an advert or an offer may appear, acts on that decision, and passes advert
 * revenue on to analytics. The Should methods answer from settings, progress and advert state;
 * TryShowInterstitial and TryToShowBanner ask them first and then call the ads manager. A banner
 * wanted before that manager is initialized goes to RetryBannerSoon, which later runs
 * TryToShowBanner afresh, so the checks and the current screen are read again.
 */
using Ferrox.Ads;
using Zorvane.Online;
using Zorvane.Platform;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.App;

// When interstitials, banners and rewarded offers are due.
public sealed partial class Controller
{
    const float RemoveAdsStepDelay = 0.1f, BannerRetryDelay = 1;

    /// <summary>
    /// True while a retry is waiting, so that repeated calls never stack up timers.
    /// </summary>
    bool isBannerRetryDue;

    static AdsManager Ads => AdsManager.Instance;

    /// <summary>The levels finished in this run, daily boards included.</summary>
    static int SessionGames => StatisticsManager.Instance.SessionStatsData.TotalGamesPlayed;

    /// <summary>Offline, or without consent, an offer is shown all the same: tapping it explains what is needed.</summary>
    public static bool CanOfferRewarded =>
        !Services.Get<INetwork>().IsReachable || Ads.IsConsentRequiredForRewarded() || Ads.HasRewarded();

    public static bool AreAdsDisabled() => ConfigData.Ads_Disabled;

    /// <summary>
    /// Counts finished games: with an interval of 3, games 3, 6 and 9 qualify. Zero games must be
    /// ruled out separately because 0 % 3 is also 0, and the interval is tested before the modulo,
    /// which would throw on 0.
    /// </summary>
    public static bool ShouldShowInterstitial() =>
        !AreAdsDisabled()
        && SessionGames > 0
        && ConfigData.Ads_Availability_Interstitial.ShouldBeAvailable()
        && ConfigData.Ads_Interval_Interstitial > 0
        && SessionGames % ConfigData.Ads_Interval_Interstitial == 0;

    public static bool TryShowInterstitial()
    {
        if (!ShouldShowInterstitial())
            return false;
        if (!Ads.HasInterstitial())
        {
            // Reached only when an interstitial was due, so the report counts missed chances and
            // not every call.
            AdsManagerReporter.ReportInterstitialNotReady();
            return false;
        }
        Ads.ShowInterstitial();
        AnalyticsManager.Instance.LogShowInterstitial();
        // The flag is read here and cleared below, so later interstitials do not schedule the step
        // again while it stays false.
        if (ConfigData.Ads_FirstInterstitial)
            Instance.DelayedInvoke(() => OnBoardingManager.Instance.StartStep(STEP.REMOVE_ADS), RemoveAdsStepDelay);
        ConfigData.Ads_FirstInterstitial = false;
        return true;
    }

    public static bool ShouldShowBanner()
    {
        if (AreAdsDisabled())
            return false;
        if (ConfigData.Ads_Availability_Banner.ShouldBeAvailable())
            return Ads.GetBannerState() != BannerState.Showing;
        EngineLog.Info($"Banner Not Available yet: {AllTime.TotalGamesPlayed}");
        return false;
    }

    public static void TryToShowBanner()
    {
        if (!ShouldShowBanner())
            return;
        // Unless Ads_Banner_Always is set, only the GAME screen requests a banner. A screen named
        // in neither branch, such as the store, leaves the banner as it is.
        string screen = ScreenManager.Instance.CurrentScreenId;
        if (!AdsManager.IsInitialized)
        {
            Instance.RetryBannerSoon();
        }
        else if (ConfigData.Ads_Banner_Always || screen == SCREENS.GAME)
        {
            Ads.RequestBanner(bannerTop: false);
            AnalyticsManager.Instance.LogShowBanner();
        }
        else if (screen is SCREENS.MAIN or SCREENS.LEVELS or SCREENS.THEMES or SCREENS.DAILY_REWARD or SCREENS.DAILY_CHALLENGE)
        {
            Ads.HideBanner();
        }
    }

    public static bool IsGameRewardedAdAvailable() => ConfigData.IsRewardAdGameAvailable;

    /// <summary>
    /// ShowAllHints skips the other three conditions, even the one on whether an offer can be made.
    /// </summary>
    public static bool ShouldShowRewardedAdButton() =>
        ConfigData.ShowAllHints
        || (ConfigData.RewardAdGame_Availability.ShouldBeAvailable()
            && GameManager.Instance.ShouldShowRewardedAds()
            && CanOfferRewarded);

    public static bool ShouldShowLevelCompleteRewardedAdButton()
    {
        bool isOn = ConfigData.IsRewardAdLevelCompletedAvailable;
        bool isOpen = ConfigData.RewardLevelCompleteAd_Availability.ShouldBeAvailable();
        EngineLog.Info($"ShouldShowLevelCompleteRewardedAdButton ({isOn}) ({isOpen}) ({Ads.GetRewardedState()})");
        return isOn && isOpen && CanOfferRewarded;
    }

    /// <summary>
    /// The calls up to LogRevenue report this one event; the last passes on the ads manager's own
    /// figure from GetUserLVT.
    /// </summary>
    static void OnUserLVTChanged(UserLVTChangedData args)
    {
        FirebaseManager.SetUserPropertyLVT(args.LVT);
        AnalyticsManager.Instance.LogLVT($"{args.source}", args.currency, args.precision, args.ammount);
        AnalyticsManager.Instance.LogFirebaseLTV(args.ammount, args.currency, args.precisionInt, args.adUnit, args.network);
        AdjustManager.Instance.LogRevenue(args.ammount, args.currency, "admob_sdk");
        AdjustManager.Instance.ProcessLTVMicro(Ads.GetUserLVT());
    }

    void RetryBannerSoon()
    {
        if (isBannerRetryDue)
            return;
        isBannerRetryDue = true;
        this.DelayedInvoke(() =>
        {
            // Cleared before the retry: if the ads manager is still not initialized,
            // TryToShowBanner comes back here and must be able to start the next wait.
            isBannerRetryDue = false;
            TryToShowBanner();
        }, BannerRetryDelay);
    }
}
