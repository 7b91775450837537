/*
 * Paints twelve wedges that fade out from the middle to the rim. The turning is done on the
 * rectangle and not in the drawing, so Paint yields the same picture at every angle.
 */
using SkiaSharp;

namespace Zorvane.UI.Shared;

/// <summary>A slowly turning sunburst.</summary>
sealed class Rays : Graphic
{
    const int Count = 12;
    const float DegreesPerSecond = 9;

    protected override bool IsSlowToPaint => true;

    /// <summary>
    /// The remainder keeps the angle within one turn, so it does not lose precision as it runs on.
    /// At 9 degrees a second a turn takes 40 seconds.
    /// </summary>
    protected override void OnFrame() => Rect.Rotation = (Rect.Rotation - DegreesPerSecond * Time.Delta) % 360;

    protected override object Likeness() => nameof(Rays);

    protected override void Paint(SKCanvas canvas, SKPaint paint)
    {
        using var fading = SKShader.CreateRadialGradient(new(Frame.MidX, Frame.MidY), Frame.Width / 2,
            [Color.WithAlpha(1).ToSkia(), Color.WithAlpha(0).ToSkia()], SKShaderTileMode.Clamp);
        using var wedges = CutWedges();
        paint.Shader = fading;
        canvas.DrawPath(wedges, paint);
    }

    SKPath CutWedges()
    {
        using var builder = new SKPathBuilder();
        for (int i = 0; i < Count; i++)
        {
            builder.MoveTo(Frame.MidX, Frame.MidY);
            // Wedges start 30 degrees apart and span 170 / 12, about 14 degrees, so the gaps are
            // slightly wider than the rays.
            builder.ArcTo(Frame, i * 360f / Count, 170f / Count, false);
            builder.Close();
        }
        return builder.Detach();
    }
}
