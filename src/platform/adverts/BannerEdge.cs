namespace Zorvane.Platform;

/// <summary>The side of the screen that a banner is anchored to.</summary>
public enum BannerEdge
{
    Top,
    Bottom,
}
