/*
 * Keeps an app-open advert loaded and passes show calls and state callbacks on to AppOpenAdvert.
 * The state belongs to the format as a whole and not to one unit, so the poll needs only one check
 * for it.
 */
using static Ferrox.Ads.AppOpenAdState;

namespace Ferrox.Ads;

public sealed partial class AdsManager
{
    AppOpenAdState _PrevAppOpenAdState;

    /// <summary>Whether an app-open advert is ready.</summary>
    public bool HasAd() => AppOpenAdvert.State == Ready;

    public AppOpenAdState GetAppOpenAdState() => AppOpenAdvert.State;

    public void ShowAppOpenAd()
    {
        if (IsInitialized)
            AppOpenAdvert.Show();
    }

    public void RegisterAppOpenAdCallback(Action<AppOpenAdState> callback) => AppOpenAdvert.OnStateChange += callback;

    public void UnRegisterAppOpenAdCallback(Action<AppOpenAdState> callback) => AppOpenAdvert.OnStateChange -= callback;

    void UpdateAppOpenAd()
    {
        _PrevAppOpenAdState = AppOpenAdvert.State;
        // After a failure the request delay must pass first, and a ready advert is replaced only
        // once it has expired. Other states, such as Showing, are left alone.
        bool isDue = _PrevAppOpenAdState switch
        {
            None or RequestFailed or ShowFailed or Failed => AppOpenAdvert.TicksSinceRequest >= _AppOpenRequestDelayTicks,
            Ready => AppOpenAdvert.HasExpired,
            _ => false,
        };
        if (isDue)
            Walk(_AppOpenAdCascade, _AppOpenAds, Ready, Showing);
    }
}
