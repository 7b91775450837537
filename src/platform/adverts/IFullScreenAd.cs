namespace Zorvane.Platform;

/// <summary>A loaded interstitial, rewarded or app-open advert, good for one showing.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Opened;
    event Action? Closed;
    event Action? FailedToShow;

    bool CanShow { get; }

    /// <summary>Shows the advert; a rewarded one calls <paramref name="onReward"/> once it has been watched.</summary>
    void Show(Action? onReward = null);
}
