/*
 * Requests, hides and renews the banner by means of routines. FinalizeRequestBanner starts a walk
 * down the cascade, and the walk's answers may start a timed refresh that leads back to
 * FinalizeRequestBanner. _CanShowBanner says whether a banner is wanted: a walk sets it,
 * HideBanner clears it, and the walk and the refreshes check it before they go on.
 * _BannerRequested keeps a second walk from starting beside the first.
 */
using System.Collections;

namespace Ferrox.Ads;

public sealed partial class AdsManager
{
    const int LongestPremiumTimeout = 300, NoFillTimeout = 60, PauseBetweenBanners = 3;

    bool _CanShowBanner, _BannerRequested, _IsTop;
    int _BannerPremiumTimeoutSecs;
    Routine? _BannerRequestCR, _RefreshPremiumCR, _NoFillRefreshCR;
    BannerState _PrevBannerState;

    public BannerState GetBannerState() => Banner.State;

    /// <summary>
    /// Before start-up the call is dropped. During a walk only the position is taken over, and the
    /// units still to be requested use it.
    /// </summary>
    public void RequestBanner(bool bannerTop)
    {
        if (!IsInitialized)
            return;
        _IsTop = bannerTop;
        FinalizeRequestBanner();
    }

    /// <summary>
    /// A running walk is not stopped here; TakeBannerAnswer finds the flag cleared and ends it.
    /// UpdateBanner is called directly so that the units hide now and not at the next poll.
    /// </summary>
    public void HideBanner()
    {
        _CanShowBanner = false;
        Stop(ref _RefreshPremiumCR);
        UpdateBanner();
    }

    /// <summary>Changes how long a lesser unit may stand in before the list is tried from the top again.</summary>
    public void OverridePremiumTimeout(int newTimeoutSeconds)
    {
        if (newTimeoutSeconds is < 1 or > LongestPremiumTimeout || newTimeoutSeconds == _BannerPremiumTimeoutSecs)
            return;
        _BannerPremiumTimeoutSecs = newTimeoutSeconds;
        if (!_CanShowBanner)
            return;
        // The running wait still has the old length. It must be stopped first, because
        // StartPremiumRefresh does nothing while the field is set.
        Stop(ref _RefreshPremiumCR);
        StartPremiumRefresh();
    }

    public void RegisterBannerCallback(Action<BannerState> callback) => Banner.OnBannerStateChange += callback;

    public void UnRegisterBannerCallback(Action<BannerState> callback) => Banner.OnBannerStateChange -= callback;

    public void RegisterBannerSizeCallback(Action<Vector2> callback) => Banner.OnBannerSizeChange += callback;

    public void UnRegisterBannerCallback(Action<Vector2> callback) => Banner.OnBannerSizeChange -= callback;

    void UpdateBanner()
    {
        if (!_CanShowBanner)
            HideBannerUnits();
        // A change of state is only noted, so the age is checked from the next call on. A banner
        // requested more than 45 minutes ago is then replaced.
        if (Banner.State != _PrevBannerState)
            _PrevBannerState = Banner.State;
        else if (Banner.State == BannerState.Showing && Banner.TicksSinceRequest > _MaxAdLifetime)
            FinalizeRequestBanner();
    }

    void FinalizeRequestBanner()
    {
        if (_BannerRequested)
            return;
        _BannerRequested = true;
        // A new walk starts from the top of the list, so a refresh that is still waiting has no
        // purpose left.
        Stop(ref _BannerRequestCR);
        Stop(ref _RefreshPremiumCR);
        Stop(ref _NoFillRefreshCR);
        _BannerRequestCR = StartRoutine(WalkBanners());
    }

    IEnumerator WalkBanners()
    {
        if (_BannerCascade.Count == 0)
            yield break;
        if (Banner.State != BannerState.None)
        {
            HideBannerUnits();
            yield return null;
        }
        _CanShowBanner = true;
        yield return CascadeWalk.Run<Banner, BannerState>(
            _BannerCascade, _Banners, unit => unit.Request(_IsTop), TakeBannerAnswer, OnNoBanner);
        (_BannerRequestCR, _BannerRequested) = (null, false);
    }

    /// <summary>True when no further unit needs to be tried.</summary>
    bool TakeBannerAnswer(Banner unit)
    {
        Banner.Size = Vector2.Zero;
        if (!_CanShowBanner)
            return true;
        if (Banner.State == BannerState.Showing)
        {
            Banner.Size = unit.GetSize();
            return true;
        }
        StartPremiumRefresh();
        return false;
    }

    void OnNoBanner()
    {
        Stop(ref _RefreshPremiumCR);
        // With nothing to stand in, the shorter round applies: 60 seconds and then the pause of 3,
        // so the next walk begins after about 63.
        _NoFillRefreshCR ??= StartRoutine(RefreshBanner(NoFillTimeout, forget: () => _NoFillRefreshCR = null));
        Banner.OnCascadeFailed();
    }

    void StartPremiumRefresh() =>
        _RefreshPremiumCR ??= StartRoutine(RefreshBanner(_BannerPremiumTimeoutSecs, forget: () => _RefreshPremiumCR = null));

    IEnumerator RefreshBanner(int afterSeconds, Action forget)
    {
        yield return Wait.Seconds(afterSeconds);
        HideBannerUnits();
        yield return Wait.Seconds(PauseBetweenBanners);
        // The field must be cleared before FinalizeRequestBanner, which stops the routines held in
        // these fields and would otherwise stop the one it is called from.
        forget();
        if (_CanShowBanner)
            FinalizeRequestBanner();
    }

    void HideBannerUnits()
    {
        if (Banner.State == BannerState.None)
            return;
        foreach (var unit in _Banners.Values)
            unit.Hide();
    }
}
