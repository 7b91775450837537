/*
 * Asks for the banner source once, at start. Without an initialized one it uses the base fit,
 * which leaves no room; otherwise it listens for changes and fits at once to the current state.
 */
using Zorvane.Foundation.Frame;

namespace Ferrox.UI;

/// <summary>Fits its rectangle to the safe area, and makes room for the banner just while it shows.</summary>
public sealed class AdjustRectTransformForSafeAreaAndBanner : AdjustRectTransformForSafeArea
{
    public bool adjustForBannerAd = true;

    bool callbackRegistered;

    public void OnBannerCallback(bool isShowing) => AdjustScreen(isShowing && adjustForBannerAd, BannerHeight);

    protected override void OnStart()
    {
        if (Services.Find<IBannerSource>() is not { IsInitialized: true } banner)
        {
            base.OnStart();
            return;
        }
        banner.BannerChanged += OnBannerCallback;
        callbackRegistered = true;
        OnBannerCallback(banner.IsBannerShowing);
    }

    protected override void OnDestroy()
    {
        // A start that fell back subscribed to nothing, so no source is looked up.
        if (callbackRegistered)
            Services.Get<IBannerSource>().BannerChanged -= OnBannerCallback;
    }
}
