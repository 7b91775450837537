namespace Ferrox.Ads;

/// <summary>For each format, the unit names to try in order, separated by commas, and the pause between requests.</summary>
public sealed class AdCascade
{
    public int InterstitialDelaySec;
    public int RewardedRequestDelaySec;
    public int AppOpenRequestDelaySec;
    public string? Banners;
    public string? Interstitials;
    public string? Rewarded;
    public string? AppOpenAds;

    public int Length() => Hash().Length;

    public string Hash() => string.Concat(Banners, Interstitials, Rewarded, AppOpenAds);
}
