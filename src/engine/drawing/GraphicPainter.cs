using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Puts one graphic on the window, from its cached picture where it has one.</summary>
sealed class GraphicPainter : IDisposable
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly RasterCache cache = new();
    readonly Blitter blitter = new();
    readonly SKPaint paint = new(), picturePaint = new();
    float canvasScale;

    public void BeginFrame()
    {
        canvasScale = Canvas.ScaleFactor;
        cache.BeginFrame();
    }

    /// <summary>Keeps the graphic's picture in the cache, whether or not this frame draws it.</summary>
    public void Keep(in DrawItem item)
    {
        if (item.Graphic.Memory.Raster is { } raster)
            cache.Touch(raster);
    }

    /// <summary>Settles which picture shows the graphic in this frame, so that all patches of the window agree.</summary>
    public void Prepare(in DrawItem item, bool sharpest)
    {
        ref var memory = ref item.Graphic.Memory;
        if (!memory.KnowsLikeness)
            (memory.Likeness, memory.KnowsLikeness) = (item.Graphic.Likeness(), true);
        memory.IsCurrent = true;
        if (memory.Likeness is null)
            return;

        // While a graphic grows or shrinks, one picture is stretched; once it rests it is painted for that very size.
        float scale = ScaleOf(item.Matrix);
        bool rests = sharpest || Near(scale, ScaleOf(memory.LastItem.Matrix));
        if (memory.Raster is not { IsAlive: true } raster || (rests ? !Near(raster.Scale, scale) : Blurs(raster, scale)))
        {
            var better = Fetch(item.Graphic, memory.Likeness, rests ? scale : canvasScale, sharpest);
            cache.Touch(better);
            better.Finish(waits: sharpest);
            // Stretched a little, the old picture is still sharper than a sketch.
            memory.Raster = raster = better.IsSketch && memory.Raster is { IsAlive: true } old && !Blurs(old, scale) ? old : better;
        }
        raster.Finish(waits: sharpest);
        memory.IsCurrent = Near(raster.Scale, scale) && !raster.IsSketch;
    }

    /// <summary>Draws the part of a prepared graphic that lies in a patch of the window.</summary>
    public void Draw(Surface window, in DrawItem item, SKRectI patch)
    {
        var (graphic, canvas) = (item.Graphic, window.Canvas);
        var clip = SKRectI.Intersect(patch, SKRectI.Round(item.Clip.Box));
        var raster = graphic.Memory.Raster;
        if (raster is not null && item is { Clip.Shaped: null, Fill: 1 })
        {
            if (Snaps(item, raster, out var place))
                Blitter.Draw(raster.Pixels, window.Pixels, place, clip, item.Opacity);
            else
                blitter.Draw(raster.Pixels, window.Pixels, PictureToWindow(item, raster), clip, item.Opacity);
            return;
        }
        canvas.Save();
        canvas.ClipRect(clip);
        item.Clip.Shaped?.Apply(canvas);
        if (item.Fill < 1)
            ClipToFill(canvas, item);
        if (raster is null)
        {
            canvas.SetMatrix(item.Matrix);
            graphic.Paint(canvas, FreshPaint(graphic.Color.WithAlpha(item.Opacity)));
        }
        else
        {
            DrawInShape(canvas, item, raster);
        }
        canvas.Restore();
    }

    public void Dispose()
    {
        cache.Dispose();
        paint.Dispose();
        picturePaint.Dispose();
    }

    void DrawInShape(SKCanvas canvas, in DrawItem item, Raster raster)
    {
        picturePaint.Color = SKColors.White.WithAlpha((byte)(item.Opacity * 255 + 0.5f));
        if (Snaps(item, raster, out var place))
        {
            canvas.DrawImage(raster.Image, place.X, place.Y, SKSamplingOptions.Default, picturePaint);
            return;
        }
        canvas.SetMatrix(PictureToWindow(item, raster));
        canvas.DrawImage(raster.Image, 0, 0, smooth, picturePaint);
    }

    /// <summary>Whether the picture can go on the window pixel for pixel, and where.</summary>
    static bool Snaps(in DrawItem item, Raster raster, out SKPointI place)
    {
        var (matrix, ink) = (item.Matrix, item.Graphic.Ink);
        place = new(
            (int)MathF.Round(matrix.TransX + ink.Left * matrix.ScaleX) - raster.Margin,
            (int)MathF.Round(matrix.TransY + ink.Top * matrix.ScaleY) - raster.Margin);
        return matrix is { SkewX: 0, SkewY: 0 } && Near(matrix.ScaleX, raster.Scale) && Near(matrix.ScaleY, raster.Scale)
            && !item.Graphic.Glides;
    }

    static SKMatrix PictureToWindow(in DrawItem item, Raster raster)
    {
        var (ink, pixel) = (item.Graphic.Ink, 1 / raster.Scale);
        float margin = raster.Margin * pixel;
        return item.Matrix.PreConcat(SKMatrix.CreateScaleTranslation(pixel, pixel, ink.Left - margin, ink.Top - margin));
    }

    // What rested while it was tiny must not grow out of that tiny picture.
    bool Blurs(Raster raster, float scale) => raster.Scale < Math.Min(scale, canvasScale) * 0.8f;

    Raster Fetch(Graphic graphic, object likeness, float scale, bool sharpest)
    {
        var color = graphic.Color.WithAlpha(1);
        var key = new RasterKey(graphic.GetType(), likeness, graphic.Rect.Size, color.ToSkia(), MathF.Round(scale, 4));
        return cache.Find(key) ?? cache.Add(key, graphic.IsSlowToPaint && !sharpest
            ? Raster.Sketch(graphic, scale, FreshPaint(color), blitter)
            : Raster.Paint(graphic, scale, FreshPaint(color)));
    }

    SKPaint FreshPaint(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia();
        return paint;
    }

    static void ClipToFill(SKCanvas canvas, in DrawItem item)
    {
        var size = item.Graphic.Rect.Size;
        canvas.SetMatrix(item.Matrix);
        if (item.Graphic.FillMode == FillMode.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(size.X / 2, size.Y / 2);
            builder.ArcTo(SKRect.Inflate(SKRect.Create(size.X, size.Y), size.X, size.Y), -90, 360 * item.Fill, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            bool across = item.Graphic.FillMode == FillMode.Horizontal;
            canvas.ClipRect(across ? new(0, 0, size.X * item.Fill, size.Y) : new(0, size.Y * (1 - item.Fill), size.X, size.Y));
        }
        canvas.ResetMatrix();
    }

    static float ScaleOf(in SKMatrix matrix) =>
        Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));

    static bool Near(float a, float b) => Math.Abs(a - b) < 0.0002f;
}
