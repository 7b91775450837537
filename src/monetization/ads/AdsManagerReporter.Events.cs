/*
 * Turns state changes of the banner, interstitial and rewarded formats into analytics events.
 * ListenOnceStarted registers the three state handlers; each copies its format's time since
 * request and last error into a Report, then sends the one event that the new state calls for. A
 * state without a case sends nothing. The two not-ready reports are not reached from these
 * handlers and are called directly. All but OnBannerImpression go out through Send, with
 * parameters built by Status, Elapsed and FormatError.
 */
using Zorvane.Monetization.Analytics;

namespace Ferrox.Ads;

public sealed partial class AdsManagerReporter
{
    /// <summary>An interstitial was due, and none had loaded.</summary>
    public static void ReportInterstitialNotReady() =>
        Send(INTERSTITIAL_SHOW_STATUS, Status(AD_SHOW_STATUS.NOT_READY),
            Elapsed(PARAM_TIME_FAILED, Interstitial.TicksSinceRequest));

    /// <summary>The player asked for a rewarded advert while online, and none had loaded.</summary>
    public static void ReportRewardedNotReady(string origin) =>
        Send(REWARDED_SHOW_STATUS, Status(AD_SHOW_STATUS.NOT_READY), new(PARAM_ORIGIN, origin),
            Elapsed(PARAM_TIME_FAILED, Rewarded.TicksSinceRequest));

    /// <summary>A listener for the banner's paid event, for a build that wants to count impressions; this one does not.</summary>
    public static void OnBannerImpression(UserLVTPaidEventData data) => AnalyticsManager.Instance.LogEvent(BANNER_AD_IMPRESSION);

    void OnBannerState(BannerState state)
    {
        var report = new Report(BANNER_REQUEST_STATUS, Banner.TicksSinceRequest, Banner.ErrorCode, Banner.ErrorMessage);
        switch (state)
        {
            case BannerState.Requesting: report.Requested(); break;
            case BannerState.RequestFailed: report.RequestFailed(); break;
            // Banner.OnLoaded sets Showing directly, with no Ready state between, so for a banner
            // this one state stands for the load's success and no show event is sent.
            case BannerState.Showing: report.Loaded(); break;
        }
    }

    void OnInterstitialState(InterstitialState state)
    {
        var report = new Report(
            INTERSTITIAL_REQUEST_STATUS, Interstitial.TicksSinceRequest, Interstitial.ErrorCode, Interstitial.ErrorMessage);
        switch (state)
        {
            case InterstitialState.Requesting: report.Requested(); break;
            case InterstitialState.RequestFailed: report.RequestFailed(); break;
            case InterstitialState.Ready: report.Loaded(); break;
            // The time sent is TicksSinceRequest again, read at the moment of showing, so it
            // counts from the request and not from the end of the load.
            case InterstitialState.Showing: report.Shown(INTERSTITIAL_SHOW_STATUS, AD_SHOW_STATUS.SUCCESS); break;
            case InterstitialState.ShowFailed: report.ShowFailed(INTERSTITIAL_SHOW_STATUS); break;
        }
    }

    void OnRewardedState(RewardedState state)
    {
        var report = new Report(REWARDED_REQUEST_STATUS, Rewarded.TicksSinceRequest, Rewarded.ErrorCode, Rewarded.ErrorMessage);
        switch (state)
        {
            case RewardedState.Requesting: report.Requested(); break;
            case RewardedState.RequestFailed: report.RequestFailed(); break;
            case RewardedState.Ready: report.Loaded(); break;
            // Showing is only STARTED here, because the outcome arrives as a later state: Rewarded
            // sends FINISHED and Canceled sends CANCELED, both without a time.
            case RewardedState.Showing: report.Shown(REWARDED_SHOW_STATUS, AD_SHOW_STATUS.STARTED); break;
            case RewardedState.ShowFailed: report.ShowFailed(REWARDED_SHOW_STATUS); break;
            case RewardedState.Rewarded: Send(REWARDED_SHOW_STATUS, Status(AD_SHOW_STATUS.FINISHED)); break;
            case RewardedState.Canceled: Send(REWARDED_SHOW_STATUS, Status(AD_SHOW_STATUS.CANCELED)); break;
        }
    }

    static void Send(string name, params LoggerParameter[] parameters) => AnalyticsManager.Instance.LogEvent(name, parameters);

    /// <summary>
    /// The member's name is the value sent, so AD_SHOW_STATUS.NOT_READY goes out as "NOT_READY".
    /// Renaming a member of either status enum changes what analytics receives.
    /// </summary>
    static LoggerParameter Status(Enum status) => new(PARAM_TYPE, status.ToString());

    static LoggerParameter Elapsed(string name, long ticks) => new(name, ConverTicksToMiliSeconds(ticks));

    /// <summary>The events that the formats have in common, filled from one format at the moment its state changed.</summary>
    readonly struct Report(string requestEvent, long ticks, string errorCode, string errorMessage)
    {
        /// <summary>
        /// Built on use, so the text is put together only for the two failure events and not for
        /// each state change.
        /// </summary>
        LoggerParameter Error => new(PARAM_ERROR, FormatError(errorCode, errorMessage));

        public void Requested() => Send(requestEvent, Status(AD_REQUEST_STATUS.RESQUESTED));

        public void RequestFailed() =>
            Send(requestEvent, Status(AD_REQUEST_STATUS.FAILED), Error, Elapsed(PARAM_TIME_FAILED, ticks));

        public void Loaded() => Send(requestEvent, Status(AD_REQUEST_STATUS.SUCCESS), Elapsed(PARAM_TIME_SUCCESS, ticks));

        public void Shown(string showEvent, AD_SHOW_STATUS status) =>
            Send(showEvent, Status(status), Elapsed(PARAM_TIME_SUCCESS, ticks));

        /// <summary>
        /// Carries the error but no time, unlike RequestFailed, which sends both.
        /// </summary>
        public void ShowFailed(string showEvent) => Send(showEvent, Error, Status(AD_SHOW_STATUS.FAILED));
    }
}
