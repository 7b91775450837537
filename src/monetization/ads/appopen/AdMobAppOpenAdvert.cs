/*
 * Loads, keeps and shows the network's app-open advert. Request drops the advert in hand and
 * starts a load, whose success reaches Keep; ShowAd then shows it if the state is Ready, the
 * advert can still be shown and its time has not run out. The advert sits in a static slot, so
 * units of this class share one.
 */
using Zorvane.Platform;

namespace Ferrox.Ads;

/// <summary>An app-open unit of the advert network.</summary>
public sealed class AdMobAppOpenAdvert : AppOpenAdvert
{
    static readonly PerGame<IFullScreenAd?> _AppOpenAd = new();

    public override void Request()
    {
        base.Request();
        Release();
        var answer = LoadAnswer(AdMobInterstitial.CrashKey, OnShowFailed, Keep);
        Services.Get<IAdNetwork>().LoadAppOpen(Code, Display.Orientation, answer);
    }

    public override void ShowAd()
    {
        if (State != AppOpenAdState.Ready || _AppOpenAd.Value is not { CanShow: true } advert || HasExpired)
        {
            EngineLog.Warning("App open ad is not ready yet.");
            return;
        }
        // The state becomes Showing before the network is called, so a ShowFailed set during Show
        // is not overwritten.
        base.ShowAd();
        EngineLog.Info("Showing AppOpenAd.");
        advert.Show();
    }

    public override void DestroyAd()
    {
        base.DestroyAd();
        Release();
    }

    static void Keep(IFullScreenAd advert)
    {
        EngineLog.Info($"AppOpenAd loaded with response : {advert.Response}");
        // An advert loaded at 08:00 can be shown until just before 12:00, as HasExpired is already
        // true at the limit.
        ExpireTime = Clock.Now + TIMEOUT;
        _AppOpenAd.Value = advert;
    }

    static void Release()
    {
        _AppOpenAd.Value?.Destroy();
        _AppOpenAd.Value = null;
    }
}
