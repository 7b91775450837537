/*
 * Works out at start-up whether adverts may be requested, and starts them through InitializeAds.
 * StartConsent goes straight there when consent is switched off or not required; otherwise it asks
 * for an update, and the answer arrives in OnConsentInfoUpdated. That method either has the form
 * shown or goes on with the consent already held. _CMPInfo is a copy of the stored purposes, and
 * the check for personalised adverts reads this copy.
 */
using Zorvane.Platform;

namespace Ferrox.Ads;

public sealed partial class AdsManager
{
    public const string CONSENT_DATA = "consent_data";
    public const string APP_OPEN = "app_open";
    public const string APP_OPEN_EXPIRED = "app_open_expired";

    readonly Dictionary<string, string> _CMPInfo = [];
    CMPConsentData? _ConsentData;
    bool _ConsentEnabled;
    int _ConsentUpdateInterval;

    public bool CanRequestAds => Consent.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    public PrivacyOptionsRequirement PrivacyConsentStatus => Consent.PrivacyOptions;

    static IConsentModule Consent => Services.Get<IConsentModule>();

    CMPConsentData ConsentData => _ConsentData ??= CMPConsentData.LoadOrDefault(CONSENT_DATA);

    /// <summary>
    /// Reads the stored purposes anew at each call, so an answer given a moment ago already counts.
    /// </summary>
    public bool IsPersonalizedAdsEnabled()
    {
        CollectCMPInfo();
        return CMPUtils.CanShowPersonalizedAds(_CMPInfo);
    }

    public bool IsConsentRequiredForRewarded() =>
        _ConsentEnabled && Consent.Status != ConsentStatus.NotRequired && !IsPersonalizedAdsEnabled();

    public void ResetConsentInformation()
    {
        Consent.Reset();
        foreach (string key in CMPKeys.All)
            Services.Get<IConsentPreferences>().DeleteSharedPrefString(key);
        _CMPInfo.Clear();
    }

    /// <summary>
    /// A key without a value is entered as an empty text. When a read throws, the keys read before
    /// it stay in the dictionary and the rest are missing.
    /// </summary>
    void CollectCMPInfo()
    {
        _CMPInfo.Clear();
        var preferences = Services.Get<IConsentPreferences>();
        try
        {
            foreach (string key in CMPKeys.Purposes)
                _CMPInfo[key] = preferences.GetSharedPrefString(key) ?? "";
        }
        catch (Exception error)
        {
            // Whatever went wrong on the platform's side, a text that cannot be read counts as no consent.
            EngineLog.Warning(error.Message);
        }
    }

    void StartConsent()
    {
        ConsentData.Init();
        if (!_ConsentEnabled)
        {
            InitializeAds(_AdCascade);
            return;
        }
        CollectCMPInfo();
        if (Consent.Status == ConsentStatus.NotRequired)
        {
            InitializeAds(_AdCascade);
            Analytics.SetUserProperty(USER_PRP_CONSENT, USER_PRP_CONSENT_NOT_REQ);
            return;
        }
        Consent.RequestUpdate(underAgeOfConsent: false, OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
            return;
        if (!CanRequestAds)
        {
            Consent.LoadAndShowFormIfRequired(OnStartUpFormDismissed);
            return;
        }
        // This call also refreshes _CMPInfo, which OnConsentAlreadyObtained reads without
        // collecting it again, so it has to come first.
        ReportConsent(IsPersonalizedAdsEnabled());
        OnConsentAlreadyObtained();
    }

    void OnStartUpFormDismissed(string? error)
    {
        // The answer is recorded even when there was an error. Its result is not used, because a
        // player who refuses personalised adverts may still be shown others.
        TakeFormAnswer(APP_OPEN, error);
        if (error is null && CanRequestAds)
            InitializeAds(_AdCascade);
    }

    void OnConsentAlreadyObtained()
    {
        // The interval is in minutes, and zero or less switches the check off. With an interval of
        // 1440 and a last answer 1500 minutes ago, the check is due.
        double minutes = (Clock.Now - ConsentData.LastUpdateDate).TotalMinutes;
        if (_ConsentUpdateInterval > 0 && minutes >= _ConsentUpdateInterval)
        {
            // The date moves before the form opens, so the next check counts from now even if the
            // form is never completed.
            ConsentData.UpdateConsentDate(Clock.Now);
            if (!CMPUtils.CanShowPersonalizedAds(_CMPInfo))
            {
                ShowPrivacyOptionsForm(APP_OPEN_EXPIRED);
                return;
            }
        }
        InitializeAds(_AdCascade);
    }
}
