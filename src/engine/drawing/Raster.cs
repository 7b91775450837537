using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A graphic painted once, at one scale.</summary>
sealed class Raster(SKImage image, float scale, int margin) : IDisposable
{
    const int LongestSide = 8192;

    /// <summary>Null once the cache has let go of it.</summary>
    public SKImage? Image { get; private set; } = image;

    public float Scale => scale;

    /// <summary>Clear pixels around the picture, which keep its edges smooth when it is turned or stretched.</summary>
    public int Margin => margin;

    public long Bytes { get; } = 4L * image.Width * image.Height;
    public long LastUsed { get; set; }

    public static Raster Paint(Graphic graphic, float scale, SKPaint paint)
    {
        var ink = graphic.Ink;
        int margin = graphic.IsOpaque ? 0 : 1;
        var alpha = graphic.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(Pixels(ink.Width), Pixels(ink.Height), SKColorType.Bgra8888, alpha));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-ink.Left, -ink.Top);
        graphic.Paint(surface.Canvas, paint);
        return new(surface.Snapshot(), scale, margin);

        int Pixels(float units) => Math.Clamp((int)MathF.Ceiling(units * scale - 0.01f), 1, LongestSide) + 2 * margin;
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}
