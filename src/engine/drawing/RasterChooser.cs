using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Settles which cached picture shows each graphic, painting those that are missing.</summary>
sealed class RasterChooser : IDisposable
{
    // A sketch has at most this share of the picture's height, and about this many pixels at the most.
    const float SketchShare = 0.25f, SketchPixels = 50_000;

    readonly RasterCache cache = new();
    readonly SKPaint paint = new();
    float canvasScale;

    public void BeginFrame()
    {
        canvasScale = Canvas.ScaleFactor;
        cache.BeginFrame();
    }

    /// <summary>Keeps a graphic's picture in the cache, whether or not this frame draws it.</summary>
    public void Keep(Graphic graphic)
    {
        if (graphic.Memory.Raster is { } raster)
            cache.Touch(raster);
    }

    public void Choose(in DrawItem item, bool sharpest)
    {
        ref var memory = ref item.Graphic.Memory;
        if (!memory.KnowsLikeness)
            (memory.Likeness, memory.KnowsLikeness) = (item.Graphic.Likeness(), true);
        memory.IsCurrent = true;
        if (memory.Likeness is null)
            return;

        // While a graphic grows or shrinks, one picture is stretched; once it rests it is painted for that very size.
        float scale = ScaleOf(item.Matrix);
        bool rests = sharpest || Raster.AreAlike(scale, ScaleOf(memory.LastItem.Matrix));
        var usable = memory.Raster is { IsReady: true } known && !Blurs(known, scale) ? known : null;
        if (usable is null || (rests && !usable.Suits(scale)))
        {
            float wanted = rests ? scale : canvasScale;
            var better = Fetch(item.Graphic, wanted, inBackground: item.Graphic.IsSlowToPaint && !sharpest, isSketch: false);
            usable = better.IsReady
                ? better
                : usable ?? Fetch(item.Graphic, SketchScale(item.Graphic, wanted), inBackground: false, isSketch: true);
        }
        (memory.Raster, memory.IsCurrent) = (usable, usable.Suits(scale));
    }

    public void Dispose()
    {
        cache.Dispose();
        paint.Dispose();
    }

    // What rested while it was tiny must not grow out of that tiny picture.
    bool Blurs(Raster raster, float scale) => raster.Scale < Math.Min(scale, canvasScale) * 0.8f;

    Raster Fetch(Graphic graphic, float scale, bool inBackground, bool isSketch)
    {
        var color = graphic.Color.WithAlpha(1);
        var key = new RasterKey(
            graphic.GetType(), graphic.Memory.Likeness!, graphic.Rect.Size, color.ToSkia(), MathF.Round(scale, 4), isSketch);
        var raster = cache.Find(key) ?? cache.Add(key, inBackground
            ? Raster.PaintInBackground(graphic, scale, paint.Afresh(color))
            : Raster.Paint(graphic, scale, paint.Afresh(color), isSketch));
        cache.Touch(raster);
        raster.Finish(waits: !inBackground);
        return raster;
    }

    /// <summary>Small enough to paint within a frame, and a whole number of pixels high.</summary>
    static float SketchScale(Graphic graphic, float scale)
    {
        var ink = graphic.Ink;
        float small = Math.Min(scale * SketchShare, MathF.Sqrt(SketchPixels / ink.Width / ink.Height));
        return MathF.Ceiling(ink.Height * small) / ink.Height;
    }

    static float ScaleOf(in SKMatrix matrix) =>
        Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
}
