namespace Ferrox.Ads;

/// <summary>One of our own apps, as a house advert shows it: a picture and its store pages.</summary>
public sealed record LocalAdLink(Sprite? Sprite, string Name, string AppleLink, string GoogleLink);
