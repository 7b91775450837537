namespace Ferrox.Ads;

/// <summary>Where the rewarded advert stands. RequestFailed is one unit's failure, Failed the whole list's.</summary>
public enum RewardedState
{
    None,
    Requesting,
    RequestFailed,
    Ready,
    Showing,
    ShowFailed,
    Rewarded,
    Canceled,
    Failed,
}
