namespace Ferrox.Ads;

/// <summary>Hears the format of a house advert that came into view.</summary>
public delegate void OnAdShownEvent(string format);
