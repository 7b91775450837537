using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Keeps what is drawn, and hit, at and below an upright object inside its rectangle and outside its cut-outs.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; set; }

    internal List<CutOut> CutOuts { get; } = [];

    /// <summary>The next clip further up whose shape also applies, as the last drawing found it.</summary>
    internal Clip? Outer { get; set; }

    internal bool Lets(Vector2 point)
    {
        foreach (var hole in CutOuts)
        {
            if (hole.Rect.Bounds.Contains(hole.Rect.FromWorld(point)))
                return false;
        }
        return Rect.WorldBounds.Contains(point);
    }

    /// <summary>Changes whenever the shape does.</summary>
    internal int ShapeHash()
    {
        int hash = HashCode.Combine(CornerRadius, Rect.WorldBounds);
        foreach (var hole in CutOuts)
            hash = HashCode.Combine(hash, hole.Rect.LocalToWorld, hole.Rect.Bounds, hole.CornerRadius);
        return hash;
    }

    internal void Apply(SKCanvas canvas)
    {
        Outer?.Apply(canvas);
        if (CornerRadius > 0)
            ClipRounded(canvas, Rect, CornerRadius, SKClipOperation.Intersect);
        foreach (var hole in CutOuts)
            ClipRounded(canvas, hole.Rect, hole.CornerRadius, SKClipOperation.Difference);
    }

    static void ClipRounded(SKCanvas canvas, Rectangle rect, float radius, SKClipOperation operation)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        using var shape = new SKRoundRect(SKRect.Create(rect.Width, rect.Height), radius);
        canvas.SetMatrix(DeviceSpace.FromPaintSpace(rect, rect.LocalToWorld, Display.Height));
        canvas.ClipRoundRect(shape, operation, antialias: true);
        canvas.ResetMatrix();
    }
}
