namespace Zorvane.App.Configuration.Remote;

/// <summary>The advert units to try for each format, separated by commas.</summary>
public sealed class RC_Cascade
{
    public string? Banners;
    public string? Interstitials;
    public string? Rewarded;
    public string? AppOpenAds;
}
