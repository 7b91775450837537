namespace Ferrox.Ads;

/// <summary>An interstitial unit that shows a house advert, and so is ready as soon as it is asked.</summary>
public sealed class LocalInterstitial(
    LocalAdAdapter adapter, LocalAdInfo adInfo, OnAdClickedEvent? onAdClick, OnAdShownEvent? onAdShown) : Interstitial
{
    readonly LocalAdAdapter _Adapter = adapter;
    readonly LocalAdInfo _AdInfo = adInfo;
    readonly OnAdClickedEvent? _OnAdClick = onAdClick;
    readonly OnAdShownEvent? _OnAdShown = onAdShown;

    public override void Request()
    {
        base.Request();
        OnLoaded();
    }

    public override void ShowInterstitial()
    {
        base.ShowInterstitial();
        _Adapter.ShowInterstitial(_AdInfo, OnClosed, _OnAdClick, _OnAdShown);
    }
}
