using Zorvane.Platform;

namespace Zorvane.Sandbox.Adverts;

/// <summary>Where a banner lies: along a whole edge of the window, or with its top left corner at a fixed point.</summary>
readonly record struct BannerPlace(Vector2 AskedSize, BannerEdge Edge, Vector2? Corner)
{
    public Vector2 Size => Corner is null ? AskedSize with { X = Display.Width } : AskedSize;

    /// <summary>In window pixels from the lower left.</summary>
    public Vector2 Center => Corner is { } corner
        ? new(corner.X + Size.X / 2, Display.Height - corner.Y - Size.Y / 2)
        : new(Display.Width / 2f, Edge == BannerEdge.Top ? Display.Height - Size.Y / 2 : Size.Y / 2);
}
