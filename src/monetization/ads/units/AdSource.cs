namespace Ferrox.Ads;

/// <summary>The network that serves an advert unit.</summary>
public enum AdSource
{
    AdMob,
    HMS,
    AppLovin,
    Local,
}
