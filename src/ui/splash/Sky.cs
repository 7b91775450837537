/*
 * Paints a three-shade gradient from top to bottom and over it one cloud shape, drawn once for
 * each entry of the table with its own offset and scale.
 */
using SkiaSharp;

namespace Zorvane.UI.Splash;

/// <summary>A morning sky with a few clouds, painted without any art file.</summary>
sealed class Sky : Graphic
{
    static readonly SKColor[] shades = [new(0xFF3F8FE0), new(0xFF8FD3F8), new(0xFFE4F6EE)];

    // From the middle of the window.
    static readonly (float X, float Y, float Scale)[] clouds =
        [(380, -120, 1), (-430, 90, 1.25f), (250, 640, 1.5f), (-260, -740, 0.8f), (-1150, -380, 1.4f), (1200, 220, 1.2f)];

    /// <summary>
    /// Holds because DrawPaint covers the whole canvas and each shade has full alpha; a translucent
    /// shade would break it.
    /// </summary>
    protected override bool IsOpaque => true;

    protected override object Likeness() => nameof(Sky);

    protected override void Paint(SKCanvas canvas, SKPaint paint)
    {
        using (var gradient = SKShader.CreateLinearGradient(default, new(0, Frame.Bottom), shades, SKShaderTileMode.Clamp))
        {
            paint.Shader = gradient;
            canvas.DrawPaint(paint);
            // The clouds use the same paint and would take on the gradient instead of white if the
            // shader stayed. It is also disposed at the end of this block.
            paint.Shader = null;
        }
        // The three shapes are joined in one path, since the white is translucent and separate
        // draws would show brighter where they overlap.
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(-130, -30, 130, 34), 32, 32);
        builder.AddCircle(-42, -30, 52);
        builder.AddCircle(38, -22, 40);
        using var cloud = builder.Detach();
        paint.Color = SKColors.White.WithAlpha(96);
        foreach (var (x, y, scale) in clouds)
        {
            canvas.Save();
            canvas.Translate(Frame.MidX + x, Frame.MidY + y);
            canvas.Scale(scale);
            canvas.DrawPath(cloud, paint);
            canvas.Restore();
        }
    }
}
