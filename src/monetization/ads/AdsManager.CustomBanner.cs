using Zorvane.Platform;

namespace Ferrox.Ads;

// A free-standing banner, outside the cascade and the banner's states.
public sealed partial class AdsManager
{
    IBannerView? _customBanner;
    bool _shouldHideCustomBanner;

    public void ShowCustomBanner(string id, int width, int height, int x, int y)
    {
        HideBanner();
        // An earlier view could never be hidden again once it is forgotten.
        _customBanner?.Destroy();
        var view = _customBanner = Services.Get<IAdNetwork>().CreateBanner(id, new(width, height), new Vector2(x, y));
        view.Loaded += () =>
        {
            if (_shouldHideCustomBanner)
                view.Hide();
        };
        _shouldHideCustomBanner = false;
        view.Load();
    }

    public void HideCustomBanner()
    {
        _shouldHideCustomBanner = true;
        _customBanner?.Hide();
    }

    public void SetCustomBannerPosition(int x, int y) => _customBanner?.SetPosition(new(x, y));
}
