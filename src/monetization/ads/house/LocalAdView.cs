/*
 * Base of the house views. Build lays a tappable picture over a black backing, and Initialize
 * hides the view and connects the tap. A subclass's Show then stores the callbacks and calls
 * ShowAnyLink, which picks an app at random.
 */
using Zorvane.Platform;

namespace Ferrox.Ads;

/// <summary>The picture of one of our apps, which opens its store page when tapped.</summary>
public abstract class LocalAdView : Component
{
    protected Button _AdButton = null!;
    protected Image _AdImage = null!;
    protected OnAdClickedEvent? _ClickCallback;
    protected OnAdShownEvent? _ShowCallback;
    protected LocalAdLink? _Link;

    public virtual void Initialize()
    {
        Object.SetActive(false);
        // Initialize is to be called once; a second call would add the handler again, and one tap
        // would be handled twice.
        _AdButton.Clicked += OnAdClicked;
        _AdImage.Fit = ImageFit.Contain;
    }

    public virtual void Close() => Object.SetActive(false);

    public virtual void OnAdClicked()
    {
        if (_Link is null)
            return;
        _ClickCallback?.Invoke(_Link.Name);
        Services.Get<ILinkOpener>().Open(_Link.GoogleLink);
    }

    protected override void Build()
    {
        Object.Add(new Image { Color = Color.Black });
        _AdImage = Object.AddChild("AdButton").Fill().Add<Image>();
        _AdButton = _AdImage.Object.Add<Button>();
    }

    protected void ShowAnyLink(LocalAdInfo adInfo, string format)
    {
        // PickLink throws when there are no links, before the picture changes or the callback is
        // told.
        _Link = adInfo.PickLink();
        _AdImage.Sprite = _Link.Sprite;
        _ShowCallback?.Invoke(format);
    }
}
