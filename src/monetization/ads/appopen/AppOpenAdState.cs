namespace Ferrox.Ads;

/// <summary>Where the app-open advert stands. RequestFailed is one unit's failure, Failed the whole list's.</summary>
public enum AppOpenAdState
{
    None,
    Requesting,
    RequestFailed,
    Ready,
    Showing,
    ShowFailed,
    Failed,
}
