using SkiaSharp;

namespace Zorvane.Engine;

static class Paints
{
    /// <summary>Makes a used paint what <see cref="Graphic.Paint"/> expects.</summary>
    public static SKPaint Afresh(this SKPaint paint, Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia();
        return paint;
    }
}
