using SkiaSharp;

namespace Zorvane.Foundation.Effects;

/// <summary>A disc, or a bar with round ends. It is painted afresh each time, so it may change colour and size freely.</summary>
public sealed class Capsule : Graphic
{
    protected override void Paint(SKCanvas canvas, SKPaint paint)
    {
        float radius = Math.Min(Rect.Width, Rect.Height) / 2;
        canvas.DrawRoundRect(Frame, radius, radius, paint);
    }
}
