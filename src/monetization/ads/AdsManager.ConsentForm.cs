/*
 * Opens the consent form on demand, and records and reports what the player answered. The form
 * shown at start-up ends in TakeFormAnswer too, so both leave the same events, date and count
 * behind. The origin tells them apart in the reports.
 */
using Zorvane.Monetization.Analytics;

namespace Ferrox.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// These texts go to analytics exactly as spelt, so a changed one would appear there as a new
    /// name or value.
    /// </summary>
    public const string USER_PRP_CONSENT = "CMP_CONSENT_STATUS";
    public const string USER_PRP_CONSENT_ACCEPTED = "ACCPECTED";
    public const string USER_PRP_CONSENT_REJECTED = "REJECTED";
    public const string USER_PRP_CONSENT_NOT_REQ = "NOT_REQUIRED";
    public const string EVENT_CMP_REQUEST = "CMP_REQUEST";
    public const string EVENT_CMP_REQUEST_RESULT_YES = "CMP_REQUEST_RESULT_YES";
    public const string EVENT_CMP_REQUEST_RESULT_NO = "CMP_REQUEST_RESULT_NO";

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// Opens the consent form again. The callback gets an error's message, or null, and whether personalised adverts are allowed.
    /// </summary>
    public void ShowPrivacyOptionsForm(string origin, Action<string?, bool>? onComplete = null)
    {
        Consent.LoadForm((form, error) =>
        {
            // When no form arrives, the callback runs at once with false. The error may be null
            // even then, so a null error alone does not prove that a form was shown.
            if (error is null && form is not null)
                form.Show(OnDismissed);
            else
                onComplete?.Invoke(error, false);
        });

        void OnDismissed(string? error)
        {
            bool isPersonalized = TakeFormAnswer(origin, error);
            // After a yes the three formats need not wait out their delays before they request
            // again. After a no the delays run on as before.
            if (isPersonalized)
                ForceUpdate(banner: true, interstitial: true, rewarded: true);
            onComplete?.Invoke(error, isPersonalized);
        }
    }

    /// <summary>Records and reports a dismissed form; true when it was completed and allows personalised adverts.</summary>
    bool TakeFormAnswer(string origin, string? error)
    {
        LoggerParameter from = new(AnalyticsParam.ORIGIN, origin);
        // A failed form logs one event with the error. The date, the count and the user property
        // stay as they were.
        if (error is not null)
        {
            Analytics.LogEvent(EVENT_CMP_REQUEST, from, new(AnalyticsParam.ERROR, error));
            return false;
        }
        Analytics.LogEvent(EVENT_CMP_REQUEST, from);
        ConsentData.UpdateConsentDate(Clock.Now);
        ConsentData.IncreaseCMPShowCount();
        // The form itself does not hand over the choice. It is read from the stored purposes,
        // which is why this happens only after the form is dismissed.
        bool isPersonalized = IsPersonalizedAdsEnabled();
        Analytics.LogEvent(isPersonalized ? EVENT_CMP_REQUEST_RESULT_YES : EVENT_CMP_REQUEST_RESULT_NO, from);
        ReportConsent(isPersonalized);
        return isPersonalized;
    }

    static void ReportConsent(bool isPersonalized) =>
        Analytics.SetUserProperty(USER_PRP_CONSENT, isPersonalized ? USER_PRP_CONSENT_ACCEPTED : USER_PRP_CONSENT_REJECTED);
}
