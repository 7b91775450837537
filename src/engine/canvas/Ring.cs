using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>An arc with round ends that runs clockwise from the top.</summary>
public sealed class Ring : Graphic
{
    public float Thickness { get; set => Change(ref field, value); } = 12;

    /// <summary>How much of the circle is drawn, from 0 to 1.</summary>
    public float Amount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected internal override object? Likeness() => (Thickness, Amount);

    protected internal override void Paint(SKCanvas canvas, SKPaint paint)
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, Thickness, SKStrokeCap.Round);
        canvas.DrawArc(SKRect.Inflate(Frame, -Thickness / 2, -Thickness / 2), -90, 360 * Amount, useCenter: false, paint);
    }
}
