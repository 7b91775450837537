using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>The pixels that a game is drawn into: blue, green, red and alpha bytes, in rows from the top.</summary>
public sealed class Surface : IDisposable
{
    /// <summary>Draws into memory of its own.</summary>
    public Surface(int width, int height) : this(new SKBitmap(Format(width, height)))
    {
    }

    /// <summary>Draws into the host's memory, which must outlive it.</summary>
    public Surface(int width, int height, nint address, int rowBytes) : this(Wrap(Format(width, height), address, rowBytes))
    {
    }

    Surface(SKBitmap bitmap) => (Bitmap, Canvas, Pixels) = (bitmap, new(bitmap), new(bitmap));

    internal SKBitmap Bitmap { get; }
    internal SKCanvas Canvas { get; }
    internal Pixels Pixels { get; }

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }

    internal void Blacken(SKRectI area) => Bitmap.Erase(SKColors.Black, area);

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    static SKBitmap Wrap(SKImageInfo format, nint address, int rowBytes)
    {
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(format, address, rowBytes);
        return bitmap;
    }
}
