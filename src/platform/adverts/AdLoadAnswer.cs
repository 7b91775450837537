namespace Zorvane.Platform;

/// <summary>The end of a load. A network that has nothing to show may give neither an advert nor an error.</summary>
public delegate void AdLoadAnswer(IFullScreenAd? advert, AdError? error);
