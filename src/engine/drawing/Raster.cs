using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A graphic painted once, at one scale.</summary>
sealed class Raster : IDisposable
{
    const int ShortestSide = 2, LongestSide = 8192;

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

    /// <summary>False while it is being painted in the background, and once the cache has let go of it.</summary>
    public bool IsReady => bitmap is not null;

    public long Bytes => 4L * Size.Width * Size.Height;
    public long LastUsed { get; set; }

    /// <summary>Paints now; a sketch may take large art from the small copy that was made of it ahead.</summary>
    public static Raster Paint(Graphic graphic, float scale, SKPaint paint, bool isSketch = false)
    {
        var raster = new Raster(graphic, scale);
        raster.Show(NewBitmap(raster.Size, canvas => Sprite.Sketching(isSketch, () => raster.PaintOn(canvas, graphic, paint))));
        return raster;
    }

    /// <summary>Only records the graphic's strokes now, and has another thread turn them into pixels.</summary>
    public static Raster PaintInBackground(Graphic graphic, float scale, SKPaint paint)
    {
        var raster = new Raster(graphic, scale);
        using var recorder = new SKPictureRecorder();
        raster.PaintOn(recorder.BeginRecording(SKRect.Create(raster.Size)), graphic, paint);
        var strokes = recorder.EndRecording();
        raster.finishing = Workers.Run(() =>
        {
            using (strokes)
                return NewBitmap(raster.Size, canvas => canvas.DrawPicture(strokes));
        });
        return raster;
    }

    public static bool AreAlike(float scale, float other) => Math.Abs(scale - other) < 0.0002f;

    public bool Suits(float scale) => AreAlike(Scale, scale);

    /// <summary>Takes the picture over from the background if it is done, or when told to wait for it.</summary>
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
