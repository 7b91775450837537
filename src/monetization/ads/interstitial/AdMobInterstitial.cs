/*
 * Loads and shows the network's interstitial, held in a static slot that units of this class
 * share.
 */
using Zorvane.Platform;

namespace Ferrox.Ads;

/// <summary>An interstitial unit of the advert network.</summary>
public sealed class AdMobInterstitial : Interstitial
{
    internal const string CrashKey = "interstitial_network";

    static readonly PerGame<IFullScreenAd?> _Interstitial = new();

    public override void Request()
    {
        base.Request();
        _Interstitial.Value?.Destroy();
        // Emptied at once, so that a destroyed advert cannot be found here while the load runs or
        // after it fails.
        _Interstitial.Value = null;
        var answer = LoadAnswer(CrashKey, OnShowFailed, advert => _Interstitial.Value = advert);
        Services.Get<IAdNetwork>().LoadInterstitial(Code, answer);
    }

    public override void ShowInterstitial()
    {
        // Raised before the check, so listeners hear it even when no advert follows.
        RaisePreShow();
        if (_Interstitial.Value is not { CanShow: true } advert || State != InterstitialState.Ready)
            return;
        base.ShowInterstitial();
        advert.Show();
    }
}
