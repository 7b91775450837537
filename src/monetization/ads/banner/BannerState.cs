namespace Ferrox.Ads;

/// <summary>Where the banner stands. RequestFailed is one unit's failure, Failed the whole list's.</summary>
public enum BannerState
{
    None,
    Requesting,
    RequestFailed,
    Showing,
    Failed,
}
