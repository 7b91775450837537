/*
 * Gives callers one way in to the house adverts and passes each call on to one of two child views.
 * Build creates the views; Initialize must follow it and come before the first advert, since it
 * hides them and connects their buttons.
 */
namespace Ferrox.Ads;

/// <summary>The two views of the house adverts; it belongs on an object that covers a canvas.</summary>
public sealed class LocalAdAdapter : Component
{
    LocalInterstitialView _InterstitialView = null!;
    LocalBannerView _BannerView = null!;

    public void Initialize()
    {
        _InterstitialView.Initialize();
        _BannerView.Initialize();
    }

    public void ShowInterstitial(LocalAdInfo adInfo, Action? onClosed, OnAdClickedEvent? onAdClick, OnAdShownEvent? onAdShown) =>
        _InterstitialView.Show(adInfo, onClosed, onAdClick, onAdShown);

    public void ShowBanner(LocalAdInfo adInfo, OnAdClickedEvent? onAdClick, OnAdShownEvent? onAdShown) =>
        _BannerView.Show(adInfo, onAdClick, onAdShown);

    /// <summary>
    /// The interstitial has no counterpart here, because it closes itself on a tap or by its
    /// button.
    /// </summary>
    public void CloseBanner() => _BannerView.Close();

    protected override void Build()
    {
        _BannerView = Object.AddChild("HouseBanner").AlongBottom(150).Add<LocalBannerView>();
        _InterstitialView = Object.AddChild("HouseInterstitial").Fill().Add<LocalInterstitialView>();
    }
}
