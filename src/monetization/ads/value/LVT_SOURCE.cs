namespace Ferrox.Ads;

/// <summary>The format that earned an impression's value.</summary>
public enum LVT_SOURCE
{
    BANNER,
    INTERSTITIAL,
    REWARDED,
    APPOPENAD,
}
