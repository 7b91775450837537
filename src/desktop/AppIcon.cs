using SkiaSharp;

namespace Zorvane.Desktop;

/// <summary>The window's icon, painted in the background so that no frame waits for it.</summary>
static class AppIcon
{
    const int Side = 128;

    // Nobody waits for the icon; a fault in it comes back through the frame loop and is logged there.
    public static async void Apply(Window window)
    {
        using var picture = await Workers.Run(Paint);
        window.SetIcon(picture);
    }

    static SKBitmap Paint()
    {
        var picture = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        Sprite.Named("app-icon").Draw(canvas, SKRect.Create(Side, Side));
        return picture;
    }
}
