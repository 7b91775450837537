using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zorvane.Foundation.Effects;

/// <summary>
/// A small sprite in its own colours, of which only the opacity can be set. All stamps of a sprite stretch one picture,
/// where an <see cref="Image"/> would paint a new one for every size that chance gives a piece.
/// </summary>
public sealed class Stamp : Graphic
{
    static readonly ConditionalWeakTable<Sprite, SKImage> pictures = [];
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public required Sprite Sprite { get; set => Change(ref field, value); }

    protected override void Paint(SKCanvas canvas, SKPaint paint)
    {
        paint.IsAntialias = false;
        canvas.DrawImage(pictures.GetValue(Sprite, Rasterize), Frame, sampling, paint);
    }

    static SKImage Rasterize(Sprite sprite)
    {
        // A clear rim keeps the edges smooth when the picture is turned or stands between pixels.
        const int Rim = 2;
        var size = new SKImageInfo((int)sprite.Size.X + 2 * Rim, (int)sprite.Size.Y + 2 * Rim, SKColorType.Bgra8888);
        using var surface = SKSurface.Create(size);
        sprite.Draw(surface.Canvas, SKRect.Create(Rim, Rim, sprite.Size.X, sprite.Size.Y));
        return surface.Snapshot();
    }
}
