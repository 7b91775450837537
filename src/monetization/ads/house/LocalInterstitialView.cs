/*
 * Show brings up the view with a random link. The close button and a tap on the picture both go
 * through Close, which hides the view and then tells the caller; for LocalInterstitial that is its
 * OnClosed.
 */
namespace Ferrox.Ads;

/// <summary>A full-screen house advert with a close button.</summary>
public sealed class LocalInterstitialView : LocalAdView
{
    Button _CloseButton = null!;
    Action? _CloseCallback;

    public override void Initialize()
    {
        base.Initialize();
        _CloseButton.Clicked += Close;
    }

    public void Show(LocalAdInfo adInfo, Action? onClosed, OnAdClickedEvent? onAdClick, OnAdShownEvent? onAdShown)
    {
        Object.SetActive(true);
        (_CloseCallback, _ClickCallback, _ShowCallback) = (onClosed, onAdClick, onAdShown);
        ShowAnyLink(adInfo, "Interstitial");
    }

    public override void Close()
    {
        base.Close();
        _CloseCallback?.Invoke();
    }

    public override void OnAdClicked()
    {
        // The caller hears of the closing before the tap is reported and the store page opens.
        // Close leaves _Link in place, so the base can still use it.
        Close();
        base.OnAdClicked();
    }

    protected override void Build()
    {
        base.Build();
        var close = Object.AddChild("CloseButton").Sized(96).At(Anchor.TopRight, -90, -90);
        close.Add(new Image { Sprite = Sprite.Named("icons/close") });
        _CloseButton = close.Add<Button>();
    }
}
