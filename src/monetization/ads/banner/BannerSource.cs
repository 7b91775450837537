using Zorvane.Foundation.Frame;

namespace Ferrox.Ads;

/// <summary>Tells the screens when to make room for the banner.</summary>
sealed class BannerSource : IBannerSource
{
    public BannerSource() => Banner.OnBannerStateChange += _ => BannerChanged?.Invoke(IsBannerShowing);

    public event Action<bool>? BannerChanged;

    public bool IsInitialized => AdsManager.IsInitialized;
    public bool IsBannerShowing => Banner.State == BannerState.Showing;
}
