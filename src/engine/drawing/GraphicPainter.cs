using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Puts one graphic on the window, from its cached picture where it has one.</summary>
sealed class GraphicPainter : IDisposable
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly RasterCache cache = new();
    readonly SKPaint paint = new(), picturePaint = new();
    float canvasScale;

    public void BeginFrame()
    {
        canvasScale = Canvas.ScaleFactor;
        cache.BeginFrame();
    }

    public void Draw(SKCanvas canvas, in DrawItem item, bool sharpest)
    {
        var graphic = item.Graphic;
        ref var memory = ref graphic.Memory;
        if (!memory.KnowsLikeness)
            (memory.Likeness, memory.KnowsLikeness) = (graphic.Likeness(), true);
        canvas.Save();
        canvas.ClipRect(item.Clip.Box);
        item.Clip.Shaped?.Apply(canvas);
        if (item.Fill < 1)
            ClipToFill(canvas, item);
        if (memory.Likeness is null)
        {
            canvas.SetMatrix(item.Matrix);
            graphic.Paint(canvas, FreshPaint(graphic.Color.WithAlpha(item.Opacity)));
            memory.IsCurrent = true;
        }
        else
        {
            DrawPicture(canvas, item, ref memory, sharpest);
        }
        canvas.Restore();
    }

    public void Dispose()
    {
        cache.Dispose();
        paint.Dispose();
        picturePaint.Dispose();
    }

    void DrawPicture(SKCanvas canvas, in DrawItem item, ref DrawMemory memory, bool sharpest)
    {
        // While a graphic grows or shrinks, one picture is stretched; once it rests it is painted for that very size.
        float scale = ScaleOf(item.Matrix);
        bool rests = sharpest || Near(scale, ScaleOf(memory.LastItem.Matrix));
        if (memory.Raster is not { Image: not null } raster || (rests ? !Near(raster.Scale, scale) : Blurs(raster, scale)))
            memory.Raster = raster = Fetch(item.Graphic, memory.Likeness!, rests ? scale : canvasScale);
        cache.Touch(raster);
        memory.IsCurrent = Near(raster.Scale, scale);

        var (matrix, ink) = (item.Matrix, item.Graphic.Ink);
        picturePaint.Color = SKColors.White.WithAlpha((byte)(item.Opacity * 255 + 0.5f));
        if (matrix is { SkewX: 0, SkewY: 0 } && Near(matrix.ScaleX, raster.Scale) && Near(matrix.ScaleY, raster.Scale)
            && !item.Graphic.Glides)
        {
            float x = MathF.Round(matrix.TransX + ink.Left * scale), y = MathF.Round(matrix.TransY + ink.Top * scale);
            canvas.DrawImage(raster.Image, x - raster.Margin, y - raster.Margin, SKSamplingOptions.Default, picturePaint);
            return;
        }
        canvas.SetMatrix(matrix);
        canvas.Translate(ink.Left, ink.Top);
        canvas.Scale(1 / raster.Scale);
        canvas.DrawImage(raster.Image, -raster.Margin, -raster.Margin, smooth, picturePaint);
    }

    // What rested while it was tiny must not grow out of that tiny picture.
    bool Blurs(Raster raster, float scale) => raster.Scale < Math.Min(scale, canvasScale) * 0.8f;

    Raster Fetch(Graphic graphic, object likeness, float scale)
    {
        var color = graphic.Color.WithAlpha(1);
        var key = new RasterKey(graphic.GetType(), likeness, graphic.Rect.Size, color.ToSkia(), MathF.Round(scale, 4));
        return cache.Find(key) ?? cache.Add(key, Raster.Paint(graphic, scale, FreshPaint(color)));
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
