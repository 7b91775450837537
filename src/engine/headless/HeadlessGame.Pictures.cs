using SkiaSharp;

namespace Zorvane.Engine;

public partial class HeadlessGame
{
    Surface? surface;
    Runtime? drawnRun;

    /// <summary>Draws as a window would: only what changed since the last call. Returns the pixels drawn.</summary>
    public SKRectI Draw(bool everything = false)
    {
        Runtime.MakeCurrent();
        var size = new SKSizeI(Display.Width, Display.Height);
        if (surface is null || surface.Pixels.Bounds.Size != size || drawnRun != Runtime)
        {
            surface?.Dispose();
            surface = new(size.Width, size.Height);
            (drawnRun, everything) = (Runtime, true);
        }
        var drawn = Runtime.Draw(surface, everything);
        ThrowFaults();
        return drawn;
    }

    /// <summary>The window as it looks now; its rows run from the top.</summary>
    public SKBitmap Picture(bool everything = true)
    {
        Draw(everything);
        return surface!.Bitmap.Copy();
    }

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Picture();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
