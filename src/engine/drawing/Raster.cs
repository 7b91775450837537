using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A graphic painted once, at one scale.</summary>
sealed class Raster : IDisposable
{
    const int ShortestSide = 2, LongestSide = 8192;

    // A sketch has at most this share of the picture's width, and about this many pixels at the most.
    const float SketchScale = 0.25f, SketchPixels = 50_000;

    SKBitmap? bitmap;
    SKImage? image;
    Task<SKBitmap>? finishing;

    Raster(Graphic graphic, float scale)
    {
        (Scale, Margin) = (scale, graphic.IsOpaque ? 0 : 1);
        Size = new(Side(graphic.Ink.Width), Side(graphic.Ink.Height));

        int Side(float units) => Math.Clamp((int)MathF.Ceiling(units * scale - 0.01f) + 2 * Margin, ShortestSide, LongestSide);
    }

    public float Scale { get; }

    /// <summary>Clear pixels around the picture, which keep its edges smooth when it is turned or stretched.</summary>
    public int Margin { get; }

    public SKSizeI Size { get; }
    public Pixels Pixels { get; private set; }
    public SKImage Image => image ??= SKImage.FromBitmap(bitmap);

    /// <summary>False once the cache has let go of it.</summary>
    public bool IsAlive => bitmap is not null;

    /// <summary>True while a blurred sketch stands in for the picture.</summary>
    public bool IsSketch => finishing is not null;

    public long Bytes => 4L * Size.Width * Size.Height;
    public long LastUsed { get; set; }

    public static Raster Paint(Graphic graphic, float scale, SKPaint paint)
    {
        var raster = new Raster(graphic, scale);
        raster.Show(NewBitmap(raster.Size, canvas => raster.PaintOn(canvas, graphic, paint)));
        return raster;
    }

    /// <summary>Paints a quick sketch now, and the picture itself on another thread.</summary>
    public static Raster Sketch(Graphic graphic, float scale, SKPaint paint, Blitter blitter)
    {
        var raster = new Raster(graphic, scale);
        var size = raster.Size;
        using var recorder = new SKPictureRecorder();
        raster.PaintOn(recorder.BeginRecording(SKRect.Create(size)), graphic, paint);
        var strokes = recorder.EndRecording();

        float shrink = Math.Min(SketchScale, MathF.Sqrt(SketchPixels / size.Width / size.Height));
        var small = new SKSizeI(Shrunk(size.Width), Shrunk(size.Height));
        var toSmall = SKMatrix.CreateScale((float)small.Width / size.Width, (float)small.Height / size.Height);
        using var sketch = NewBitmap(small, canvas => canvas.DrawPicture(strokes, toSmall));
        raster.Show(NewBitmap(size, _ => { }));
        blitter.Draw(new(sketch), raster.Pixels, toSmall.Invert(), raster.Pixels.Bounds, opacity: 1);

        raster.finishing = Workers.Run(() =>
        {
            using (strokes)
                return NewBitmap(size, canvas => canvas.DrawPicture(strokes));
        });
        return raster;

        int Shrunk(int side) => Math.Max(ShortestSide, (int)(side * shrink));
    }

    /// <summary>Puts the picture in the sketch's place if it is ready, or when told to wait for it.</summary>
    public void Finish(bool waits)
    {
        if (finishing is not { } work || !(waits || work.IsCompleted))
            return;
        finishing = null;
        Show(work.GetAwaiter().GetResult());
    }

    public void Dispose()
    {
        finishing?.ContinueWith(work => work.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        finishing = null;
        Show(null);
    }

    static SKBitmap NewBitmap(SKSizeI size, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new(size.Width, size.Height, SKColorType.Bgra8888), SKBitmapAllocFlags.ZeroPixels);
        using (var canvas = new SKCanvas(bitmap))
            paint(canvas);
        return bitmap;
    }

    void PaintOn(SKCanvas canvas, Graphic graphic, SKPaint paint)
    {
        // An opaque picture promises every pixel, also those that its edge only grazes.
        if (graphic.IsOpaque)
            canvas.Clear(SKColors.Black);
        canvas.Translate(Margin, Margin);
        canvas.Scale(Scale);
        canvas.Translate(-graphic.Ink.Left, -graphic.Ink.Top);
        graphic.Paint(canvas, paint);
    }

    void Show(SKBitmap? next)
    {
        image?.Dispose();
        bitmap?.Dispose();
        // Skia would otherwise copy the pixels to make an image of them.
        next?.SetImmutable();
        (image, bitmap, Pixels) = (null, next, next is null ? default : new(next));
    }
}
