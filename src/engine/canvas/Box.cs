using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A rectangle with round corners; with an edge it is a slab, and with a large radius a pill or a disc.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes the short sides fully round.</summary>
    public const float Round = 10_000;

    const float RimWidth = 3;

    // Above this many square units, filling the shape is quicker than blending a picture of it.
    const float LargestCached = 260 * 260;

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>The height of the lip that shows beneath the face.</summary>
    public float Edge { get; set => Change(ref field, value); }

    /// <summary>The lip's colour; a darker shade of the face when not set.</summary>
    public Color? EdgeColor { get; set => Change(ref field, value); }

    /// <summary>When above 0, only an outline of this width is drawn.</summary>
    public float Outline { get; set => Change(ref field, value); }

    /// <summary>The colour of a fine line just inside the face's border, if it has one.</summary>
    public Color? Rim { get; set => Change(ref field, value); }

    protected internal override object? Likeness() =>
        Radius > 0 && Rect.Width * Rect.Height <= LargestCached ? (Radius, Edge, EdgeColor, Outline, Rim) : null;

    protected internal override void Paint(SKCanvas canvas, SKPaint paint)
    {
        var face = Frame with { Bottom = Frame.Bottom - Edge };
        float radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (Edge > 0)
            PaintEdge(canvas, paint, face, radius);
        if (Outline > 0)
            PaintLine(canvas, paint, face, radius, Outline);
        else
            canvas.DrawRoundRect(face, radius, radius, paint);
        if (Rim is not { } rim)
            return;
        paint.Color = rim.WithAlpha(rim.A * paint.ColorF.Alpha).ToSkia();
        PaintLine(canvas, paint, face, radius, RimWidth);
    }

    static void PaintLine(SKCanvas canvas, SKPaint paint, SKRect face, float radius, float width)
    {
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        radius = Math.Max(0, radius - width / 2);
        canvas.DrawRoundRect(SKRect.Inflate(face, -width / 2, -width / 2), radius, radius, paint);
    }

    void PaintEdge(SKCanvas canvas, SKPaint paint, SKRect face, float radius)
    {
        var faceColor = paint.Color;
        paint.Color = (EdgeColor ?? Color.Darker(0.22f)).ToSkia().WithAlpha(faceColor.Alpha);
        canvas.Save();
        canvas.ClipRect(Frame with { Top = face.Bottom - radius });
        if (faceColor.Alpha < 255)
        {
            // The lip must not shine through a fading face.
            using var covered = new SKRoundRect(face with { Bottom = face.Bottom - 1 }, radius);
            canvas.ClipRoundRect(covered, SKClipOperation.Difference, antialias: true);
        }
        canvas.DrawRoundRect(Frame, radius, radius, paint);
        canvas.Restore();
        paint.Color = faceColor;
    }
}
