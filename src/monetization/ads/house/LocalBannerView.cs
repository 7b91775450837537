/*
 * Show stores the advert and its callbacks and starts Rotate, which picks a link at random every
 * 60 seconds and tells the shown callback each time.
 */
using System.Collections;

namespace Ferrox.Ads;

/// <summary>A house banner, which changes its picture every minute.</summary>
public sealed class LocalBannerView : LocalAdView
{
    LocalAdInfo? _AdInfo;
    Routine? rotation;

    static Wait _Waiter => Wait.Seconds(60);

    public void Show(LocalAdInfo adInfo, OnAdClickedEvent? onAdClick, OnAdShownEvent? onAdShown)
    {
        Object.SetActive(true);
        (_AdInfo, _ClickCallback, _ShowCallback) = (adInfo, onAdClick, onAdShown);
        // Otherwise a second Show would leave two routines changing the same picture.
        rotation?.Stop();
        rotation = StartRoutine(Rotate());
    }

    IEnumerator Rotate()
    {
        while (_AdInfo is not null)
        {
            ShowAnyLink(_AdInfo, "Banner");
            yield return _Waiter;
        }
    }
}
