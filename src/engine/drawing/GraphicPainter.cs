/*
 * Draws one DrawItem inside one patch, splitting the work between the Blitter and Skia. A whole
 * graphic with a cached raster is blitted where no clip shape reaches, and Skia draws the strips
 * around that. Without a raster, when partly filled or with no plain part, everything goes through
 * the canvas. Both routes share Snaps and PictureToWindow, so the picture lands in the same place
 * on either side of a seam.
 */
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Puts one graphic on the window, from its cached picture where it has one.</summary>
sealed class GraphicPainter : IDisposable
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly Blitter blitter = new();
    readonly SKPaint paint = new(), picturePaint = new();

    /// <summary>Draws the part of a graphic that lies in a patch of the window.</summary>
    public void Draw(Surface window, in DrawItem item, SKRectI patch)
    {
        var area = SKRectI.Intersect(SKRectI.Intersect(patch, item.Pixels), SKRectI.Round(item.Clip.Box));
        var plain = item.Clip.Shaped is null ? area : SKRectI.Intersect(area, SKRectI.Round(item.Clip.Unshaped));
        if (item.Graphic.Memory.Raster is not { } raster || item.Fill < 1 || plain.Width <= 0 || plain.Height <= 0)
        {
            DrawOnCanvas(window.Canvas, item, area);
            return;
        }
        if (Snaps(item, raster, out var place))
            Blitter.Draw(raster.Pixels, window.Pixels, place, plain, item.Opacity);
        else
            blitter.Draw(raster.Pixels, window.Pixels, PictureToWindow(item, raster), plain, item.Opacity);

        // Only the rim that a round clip bites into is left to Skia.
        DrawOnCanvas(window.Canvas, item, area with { Bottom = plain.Top });
        // The strips above and below span the full width, those at the sides only the height of
        // the plain part, so no pixel is blended twice. With no shaped clip, all four are empty
        // and return at once.
        DrawOnCanvas(window.Canvas, item, area with { Top = plain.Bottom });
        DrawOnCanvas(window.Canvas, item, plain with { Left = area.Left, Right = plain.Left });
        DrawOnCanvas(window.Canvas, item, plain with { Left = plain.Right, Right = area.Right });
    }

    public void Dispose()
    {
        paint.Dispose();
        picturePaint.Dispose();
    }

    void DrawOnCanvas(SKCanvas canvas, in DrawItem item, SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        canvas.Save();
        canvas.ClipRect(area);
        item.Clip.Shaped?.Apply(canvas);
        if (item.Fill < 1)
            ClipToFill(canvas, item);
        if (item.Graphic.Memory.Raster is { } raster)
        {
            DrawPicture(canvas, item, raster);
        }
        else
        {
            canvas.SetMatrix(item.Matrix);
            // The item's opacity already includes the colour's own alpha, so it replaces that
            // alpha instead of multiplying it.
            item.Graphic.Paint(canvas, paint.Afresh(item.Graphic.Color.WithAlpha(item.Opacity)));
        }
        canvas.Restore();
    }

    void DrawPicture(SKCanvas canvas, in DrawItem item, Raster raster)
    {
        // DrawList caps opacity at 1, so the sum is at most 255.5 and fits the byte.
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
        // The picture has a margin around the ink, so its corner lies that far up and left: an ink
        // edge at 13.4 with a margin of 1 gives 12.
        place = new(
            (int)MathF.Round(matrix.TransX + ink.Left * matrix.ScaleX) - raster.Margin,
            (int)MathF.Round(matrix.TransY + ink.Top * matrix.ScaleY) - raster.Margin);
        // Rounding moves the picture by up to half a pixel, which would make a slow drift jump;
        // gliding graphics are therefore resampled.
        return matrix is { SkewX: 0, SkewY: 0 } && raster.Suits(matrix.ScaleX) && raster.Suits(matrix.ScaleY)
            && !item.Graphic.Glides;
    }

    static SKMatrix PictureToWindow(in DrawItem item, Raster raster)
    {
        var (ink, pixel) = (item.Graphic.Ink, 1 / raster.Scale);
        float margin = raster.Margin * pixel;
        // Maps picture pixels to paint space first, then to the window. At scale 2 and margin 1, a
        // pixel is 0.5 units and picture pixel 1 falls exactly on the ink's edge.
        return item.Matrix.PreConcat(SKMatrix.CreateScaleTranslation(pixel, pixel, ink.Left - margin, ink.Top - margin));
    }

    static void ClipToFill(SKCanvas canvas, in DrawItem item)
    {
        var size = item.Graphic.Rect.Size;
        canvas.SetMatrix(item.Matrix);
        if (item.Graphic.FillMode == FillMode.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(size.X / 2, size.Y / 2);
            // The oval is three times the rectangle's size, so the wedge reaches past the corners.
            // The arc starts at the top and, with y down, runs clockwise.
            builder.ArcTo(SKRect.Inflate(SKRect.Create(size.X, size.Y), size.X, size.Y), -90, 360 * item.Fill, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            bool across = item.Graphic.FillMode == FillMode.Horizontal;
            // Paint space has y down, so a vertical bar keeps its lower end: a quarter of a height
            // of 200 shows from 150 to 200.
            canvas.ClipRect(across ? new(0, 0, size.X * item.Fill, size.Y) : new(0, size.Y * (1 - item.Fill), size.X, size.Y));
        }
        // The clip stays where it was set; only the matrix is cleared, because a snapped picture
        // is placed in window pixels.
        canvas.ResetMatrix();
    }
}
