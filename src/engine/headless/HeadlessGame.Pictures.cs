using SkiaSharp;

namespace Zorvane.Engine;

public partial class HeadlessGame
{
    SKSurface? surface;
    Runtime? drawnRun;

    /// <summary>Draws as a window would: only what changed since the last call. Returns the pixels drawn.</summary>
    public SKRectI Draw(bool everything = false)
    {
        Runtime.MakeCurrent();
        var size = new SKSizeI(Display.Width, Display.Height);
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != size || drawnRun != Runtime)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            (drawnRun, everything) = (Runtime, true);
        }
        var drawn = Runtime.Draw(surface.Canvas, everything);
        ThrowFaults();
        return drawn;
    }

    /// <summary>The window as it looks now; its rows run from the top.</summary>
    public SKBitmap Picture(bool everything = true)
    {
        Draw(everything);
        using var image = surface!.Snapshot();
        return SKBitmap.FromImage(image);
    }

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Picture();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
