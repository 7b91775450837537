using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Turns the scene's upward y into the downward y of pixels.</summary>
static class DeviceSpace
{
    /// <summary>From a graphic's paint space to the window's pixels.</summary>
    public static SKMatrix FromPaintSpace(Rectangle rect, in Matrix3x2 world, int windowHeight)
    {
        var bounds = rect.Bounds;
        var corner = Vector2.Transform(new(bounds.X, bounds.Y + bounds.Height), world);
        return new(world.M11, -world.M21, corner.X, -world.M12, world.M22, windowHeight - corner.Y, 0, 0, 1);
    }

    public static SKRect FromWorld(Area area, int windowHeight) =>
        SKRect.Create(area.X, windowHeight - area.Y - area.Height, area.Width, area.Height);

    /// <summary>The pixels that a transformed rectangle may touch.</summary>
    public static SKRect Cover(SKRect ink, in SKMatrix matrix)
    {
        var transform = new Matrix3x2(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY, matrix.TransX, matrix.TransY);
        var area = new Area(ink.Left, ink.Top, ink.Width, ink.Height).Transform(transform);
        return SKRect.Inflate(SKRect.Create(area.X, area.Y, area.Width, area.Height), 2, 2);
    }
}
