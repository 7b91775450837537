namespace Ferrox.Ads;

/// <summary>Hears the name of the app whose house advert was tapped.</summary>
public delegate void OnAdClickedEvent(string appName);
