/*
 * Runs the loop that checks the advert formats four times a second, and holds its switches and
 * request delays. The toggles leave one format out while the loop goes on; PauseUpdate and
 * ResumeUpdate stop and start the loop itself. Delays are kept in ticks, so that they compare
 * directly with the time since a format's last request.
 */
using System.Collections;

namespace Ferrox.Ads;

public sealed partial class AdsManager
{
    const double PollSeconds = 0.25;
    const long _TicksPerSecond = TimeSpan.TicksPerSecond;
    const long _MaxAdLifetime = 45 * TimeSpan.TicksPerMinute;

    bool _CanUpdateBanner = true, _CanUpdateInterstitial = true, _CanUpdateRewarded = true, _CanUpdateOpenAppAd = true;
    double _IntRequestDelayTicks, _RewardRequestDelayTicks, _AppOpenRequestDelayTicks;
    Routine? _UpdateCR;

    /// <summary>Lets the chosen formats request at the next poll, without waiting out their delay.</summary>
    public void ForceUpdate(bool banner, bool interstitial, bool rewarded)
    {
        if (banner)
            Banner.ForceUpdate();
        if (interstitial)
            Interstitial.ForceUpdate();
        if (rewarded)
            Rewarded.ForceUpdate();
    }

    /// <summary>
    /// Does nothing when the loop is not running, so a second pause is harmless to call.
    /// </summary>
    public void PauseUpdate()
    {
        if (_UpdateCR is null)
            return;
        Stop(ref _UpdateCR);
        HideBanner();
        ClearFullScreenFormats();
    }

    /// <summary>
    /// The loop is started only when none is running, so repeated calls do not lead to two.
    /// </summary>
    public void ResumeUpdate() => _UpdateCR ??= StartRoutine(Poll());

    /// <summary>
    /// Clears the same adverts as PauseUpdate but leaves the loop running.
    /// </summary>
    public void StopAds()
    {
        HideBanner();
        UpdateBanner();
        ClearFullScreenFormats();
    }

    public void ToggleAdsUpdate(bool _banner, bool _interstitial, bool _rewarded, bool canUpdateOpenAppAd)
    {
        ToggleBannerUpdate(_banner);
        ToggleInterstitialUpdate(_interstitial);
        ToggleRewardedUpdate(_rewarded);
        ToggleOpenAppAdUpdate(canUpdateOpenAppAd);
    }

    /// <summary>
    /// Leaves out only the regular check. A banner on screen stays, and a refresh already waiting
    /// still runs.
    /// </summary>
    public void ToggleBannerUpdate(bool isEnabled) => _CanUpdateBanner = isEnabled;

    public void ToggleInterstitialUpdate(bool isEnabled) => _CanUpdateInterstitial = isEnabled;

    public void ToggleRewardedUpdate(bool isEnabled) => _CanUpdateRewarded = isEnabled;

    public void ToggleOpenAppAdUpdate(bool isEnabled) => _CanUpdateOpenAppAd = isEnabled;

    /// <summary>
    /// Short delays are raised to a minimum: an interstitial delay of 10 seconds becomes 30, or
    /// 300,000,000 ticks. Without a cascade the app-open delay is 3600 seconds, and with one it is
    /// at least 120.
    /// </summary>
    void SetRequestDelays(AdCascade? cascade)
    {
        _IntRequestDelayTicks = Math.Max(cascade?.InterstitialDelaySec ?? 0, 30) * _TicksPerSecond;
        _RewardRequestDelayTicks = Math.Max(cascade?.RewardedRequestDelaySec ?? 0, 30) * _TicksPerSecond;
        _AppOpenRequestDelayTicks = Math.Max(cascade?.AppOpenRequestDelaySec ?? 3600, 120) * _TicksPerSecond;
    }

    IEnumerator Poll()
    {
        while (true)
        {
            // Rebuilding comes before the wait, so a cascade that arrives during the wait is taken
            // up after that round's checks.
            if (_CascadeUpdated)
            {
                _CascadeUpdated = false;
                BuildLists();
            }
            yield return Wait.Seconds(PollSeconds);
            if (_CanUpdateInterstitial)
                UpdateInterstitial();
            if (_CanUpdateRewarded)
                UpdateRewarded();
            if (_CanUpdateBanner)
                UpdateBanner();
            if (_CanUpdateOpenAppAd)
                UpdateAppOpenAd();
        }
    }

    static void ClearFullScreenFormats()
    {
        Interstitial.Destroy();
        Rewarded.Destroy();
        AppOpenAdvert.Destroy();
    }

    /// <summary>
    /// Takes the field by reference in order to clear it. The starters that use ??= rely on null
    /// meaning that nothing runs, and would not start again if a stopped routine stayed there.
    /// </summary>
    static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
