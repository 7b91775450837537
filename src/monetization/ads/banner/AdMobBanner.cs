using Zorvane.Platform;

namespace Ferrox.Ads;

/// <summary>A banner unit of the advert network.</summary>
public class AdMobBanner : Banner
{
    static readonly PerGame<IBannerView?> _Banner = new();

    public override void Request(bool isTop)
    {
        base.Request(isTop);
        _Banner.Value?.Destroy();
        var network = Services.Get<IAdNetwork>();
        var edge = isTop ? BannerEdge.Top : BannerEdge.Bottom;
        var view = _Banner.Value = network.CreateBanner(Code, network.AdaptiveBannerSize, edge);
        view.Loaded += OnLoaded;
        view.LoadFailed += FailLoad;
        ReportPaymentsOf(view);
        view.Load();
    }

    public override void Hide()
    {
        base.Hide();
        try
        {
            _Banner.Value?.Hide();
        }
        catch (Exception)
        {
            // The network may have taken the view down already, which is all that was wanted.
        }
    }

    public override Vector2 GetSize() => _Banner.Value?.Size ?? Vector2.Zero;

    protected internal override void OnLoaded()
    {
        base.OnLoaded();
        _Banner.Value?.Show();
    }

    protected virtual void OnAdClosed() => State = BannerState.None;

    /// <summary>For a view that tells when a tap has opened full-screen content; ours does not.</summary>
    protected static void OnFullScreenContentOpened(IBannerView view) => NoteNetwork("banner_network", view);
}
