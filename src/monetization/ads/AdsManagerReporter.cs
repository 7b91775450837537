/*
 * Holds the event and parameter names and looks after the reporter's subscriptions. OnStart
 * launches a routine that waits for the advert layer to start and then registers a handler for
 * each format that is switched on; OnDestroy takes the handlers off again. The handlers themselves
 * build and send the events.
 */
using System.Collections;
using Zorvane.Foundation;

namespace Ferrox.Ads;

/// <summary>Reports to analytics how often, and how quickly, adverts load and show.</summary>
public sealed partial class AdsManagerReporter : SceneSingleton<AdsManagerReporter>
{
    public enum AD_REQUEST_STATUS { RESQUESTED, SUCCESS, FAILED }

    public enum AD_SHOW_STATUS { NOT_READY, SUCCESS, FAILED, STARTED, CANCELED, FINISHED }

    public const string BANNER_REQUEST_STATUS = "ADS_BANNER_REQUEST_STATUS";
    public const string BANNER_AD_IMPRESSION = "ADS_BANNER_IMPRESSION";
    public const string INTERSTITIAL_REQUEST_STATUS = "ADS_INTERSTITIAL_REQUEST_STATUS";
    public const string INTERSTITIAL_SHOW_STATUS = "ADS_INTERSTITIAL_SHOW_STATUS";
    public const string REWARDED_REQUEST_STATUS = "ADS_REWARDED_REQUEST_STATUS";
    public const string REWARDED_SHOW_STATUS = "ADS_REWARDED_SHOW_STATUS";
    public const string PARAM_TYPE = "type";
    public const string PARAM_ERROR = "error";
    public const string PARAM_ORIGIN = "origin";
    public const string PARAM_TIME_SUCCESS = "time_success";
    public const string PARAM_TIME_FAILED = "time_failed";

    /// <summary>
    /// Read once, when the advert layer has started. Changing a switch after that neither adds nor
    /// removes a handler.
    /// </summary>
    public bool ReportBanners = true, ReportInterstitials = true, ReportRewarded = true;

    public static string FormatError(string errorCode, string errorMessage) => $"{errorCode} - {errorMessage}";

    /// <summary>
    /// Whole-number division by 10,000 drops the fraction: 25,000,000 ticks give 2500, and 9,999
    /// give 0.
    /// </summary>
    public static long ConverTicksToMiliSeconds(long value) => value / TimeSpan.TicksPerMillisecond;

    protected override void OnStart() => StartRoutine(ListenOnceStarted());

    protected override void OnDestroy()
    {
        // AdsManager.Instance throws if no manager was ever created, and HasInstance is also false
        // for a destroyed one, so the two objects may be torn down in either order.
        if (AdsManager.HasInstance)
        {
            AdsManager.Instance.UnRegisterBannerCallback(OnBannerState);
            AdsManager.Instance.UnRegisterInterstitialCallback(OnInterstitialState);
            AdsManager.Instance.UnRegisterRewardedCallback(OnRewardedState);
        }
        base.OnDestroy();
    }

    IEnumerator ListenOnceStarted()
    {
        // Registration has to wait for the start. If consent prevents that, the loop goes on and
        // no handler is registered.
        while (!AdsManager.IsInitialized)
            yield return null;
        if (ReportBanners)
            AdsManager.Instance.RegisterBannerCallback(OnBannerState);
        if (ReportInterstitials)
            AdsManager.Instance.RegisterInterstitialCallback(OnInterstitialState);
        if (ReportRewarded)
            AdsManager.Instance.RegisterRewardedCallback(OnRewardedState);
    }
}
