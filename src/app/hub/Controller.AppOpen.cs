using Ferrox.Ads;

namespace Zorvane.App;

// The advert that greets a player who starts the game or comes back to it.
public sealed partial class Controller
{
    const float _AdDelay = 0.5f;
    const long _TicksPerMinute = TimeSpan.TicksPerMinute;
    const int ShortestAbsenceMinutes = 3;

    /// <summary>When the game last lost the focus, in ticks of the local clock.</summary>
    long _LastPause;

    public static bool CanShowColdStartAOAD() =>
        AllowsAppOpenAdvert(fromSession: ConfigData.Ads_AppOpen.cold_start_session)
        && (ConfigData.Ads_AppOpen.interval <= 0 || SessionGames % ConfigData.Ads_AppOpen.interval == 0);

    public static bool CanShowBackgroundAOAD() => AllowsAppOpenAdvert(fromSession: ConfigData.Ads_AppOpen.background_min_session);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            _config.Save();
            _LastPause = Clock.Now.Ticks;
        }
        int minutes = Math.Max(_config.Ads_AppOpen.background_time_to_show_min, ShortestAbsenceMinutes);
        float threshold = minutes * (float)_TicksPerMinute;
        if (_LastPause > 0
            && CanShowBackgroundAOAD()
            && AppOpenAdvert.State == AppOpenAdState.Ready
            && Clock.Now.Ticks - _LastPause > threshold)
            this.DelayedInvoke(AppOpenAdvert.Show, _AdDelay);
    }

    /// <summary>A session below 0 switches the advert off.</summary>
    static bool AllowsAppOpenAdvert(int fromSession) =>
        StatisticsManager.HasRecord && !AreAdsDisabled() && fromSession >= 0 && AllTime.TotalSessions >= fromSession;
}
