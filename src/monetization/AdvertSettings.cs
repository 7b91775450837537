namespace Zorvane.Monetization;

/// <summary>The ids of the game's advert units with the network. A unit with an empty id is left out of its cascade.</summary>
public sealed record AdvertSettings
{
    public string PremiumBanner { get; init; } = "test/banner-premium";
    public string Banner { get; init; } = "test/banner";
    public string PremiumInterstitial { get; init; } = "test/interstitial-premium";
    public string Interstitial { get; init; } = "test/interstitial";
    public string PremiumRewarded { get; init; } = "test/rewarded-premium";
    public string Rewarded { get; init; } = "test/rewarded";
    public string AppOpen { get; init; } = "test/app-open";
}
