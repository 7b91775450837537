/*
 * Reports purchases, advert showings and the value of paid impressions. Rewarded adverts go
 * through LogRewarded and so appear under two event names, while banners and interstitials are
 * logged under ADS alone. A failed purchase is logged as ERRORS, with the product and the reason
 * joined in one id.
 */
namespace Zorvane.Monetization.Analytics;

public sealed partial class AnalyticsManager
{
    public void LogIAPPurchaseSuccess(string productID) => LogEvent("IAP_PURCHASED", Text("id", productID));

    public void LogIAPPurchaseFailed(string productID, string reason) =>
        LogEvent("ERRORS", Text("id", $"{productID} - {reason}"));

    public void LogShowRewarded(REWARD_ORIGIN origin) =>
        LogRewarded(Text("type", $"{ADS.REWARDED}_STARTED"), Text("origin", origin));

    public void LogRewardedCanceled() => LogRewarded(Text("type", $"{ADS.REWARDED}_CANCELED"));

    public void LogShowBanner() => LogEvent("ADS", Text("type", ADS.BANNER));

    public void LogShowInterstitial() => LogEvent("ADS", Text("type", ADS.INTERSTITIAL));

    public void LogButtonStatus(BUTTON button, BUTTON_MODE mode) => LogEvent("BUTTONS", Text("type", $"{mode}_{button}"));

    /// <summary>Reports a paid impression; <paramref name="ammount"/> is in micros of the currency.</summary>
    public void LogLVT(string origin, string currency, string precision, long ammount) =>
        LogEvent("LVT_UPDATE", Text("currency", currency), Text("origin", origin), Text("type", precision),
            Number("value", ammount));

    /// <summary>
    /// Missing texts go out as a dash, because FacebookLogger drops empty values from an array and
    /// the parameter would vanish there.
    /// </summary>
    public void LogFirebaseLTV(long adValue, string? currencyCode, int precision, string? adUnit, string? network) =>
        LogEvent("paid_ad_impression", Number("valuemicros", adValue), TextOrDash("currency", currencyCode),
            Number("precision", precision), TextOrDash("adunitid", adUnit), TextOrDash("network", network));

    public void LogAdsReport(string event_name, string status) => LogEvent(event_name, Text("status", status));

    /// <summary>
    /// The cast cuts the fraction off instead of rounding, so 2.9 is sent as 2.
    /// </summary>
    public void LogAdsReport(string event_name, string status, double time) =>
        LogEvent(event_name, Text("status", status), Number("value", (long)time));

    /// <summary>
    /// Sends the same parameters twice, so a count of ADS events already includes those under
    /// REWARDED and the two must not be added up.
    /// </summary>
    void LogRewarded(params LoggerParameter[] parameters)
    {
        LogEvent("REWARDED", parameters);
        LogEvent("ADS", parameters);
    }

    static LoggerParameter TextOrDash(string name, string? value) => Text(name, string.IsNullOrEmpty(value) ? "-" : value);
}
