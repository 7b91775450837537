namespace Ferrox.Ads;

/// <summary>Where the interstitial stands. RequestFailed is one unit's failure, Failed the whole list's.</summary>
public enum InterstitialState
{
    None,
    Requesting,
    RequestFailed,
    Ready,
    Showing,
    ShowFailed,
    Failed,
}
