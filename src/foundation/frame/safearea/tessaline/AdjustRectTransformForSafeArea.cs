using Zorvane.Foundation.Frame;

namespace Tessaline;

/// <summary>Fits its rectangle to the safe area, and keeps the banner's room free unless adverts are switched off.</summary>
public class AdjustRectTransformForSafeArea : SafeAreaAdjuster
{
    public bool adjustForBannerAd = true;

    /// <summary>The room is kept whether or not the banner shows, so that nothing jumps when it loads.</summary>
    public void OnBannerCallback(bool isShowing) => FitForAdverts();

    public void OnAdManagerInitialized() => AdjustScreen(false, BannerHeight);

    protected override void OnStart() => FitForAdverts();

    void FitForAdverts() =>
        AdjustScreen(adjustForBannerAd && Services.Find<IAdvertSwitch>() is not { AreAdsDisabled: true }, BannerHeight);
}
