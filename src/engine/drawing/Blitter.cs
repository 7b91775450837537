using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// Lays cached pictures on the window, which is most of the work of a frame. Skia can do the same, but takes several
/// times as long over a picture that is faded, stretched or turned.
/// </summary>
sealed class Blitter
{
    const int One = RowSampler.One;

    // A picture that has shrunk further than this leaves no pixel to see.
    const float MostShrunk = 4096;

    readonly RowSampler sampler = new();

    /// <summary>Pixel for pixel, with the picture's top left corner at a place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(in Pixels picture, in Pixels target, SKPointI at, SKRectI clip, float opacity)
    {
        var area = SKRectI.Intersect(SKRectI.Intersect(clip, target.Bounds), SKRectI.Create(at, picture.Bounds.Size));
        uint weight = Weight(opacity);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var source = picture.Row(y - at.Y).Slice(area.Left - at.X, area.Width);
            PixelMath.Blend(source, target.Row(y).Slice(area.Left, area.Width), weight);
        }
    }

    /// <summary>Smoothly, through a matrix from the picture's pixels to the target's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(in Pixels picture, in Pixels target, in SKMatrix matrix, SKRectI clip, float opacity)
    {
        if (!matrix.TryInvert(out var back) || !(Math.Max(Math.Abs(back.ScaleX), Math.Abs(back.SkewY)) < MostShrunk))
            return;
        var cover = SKRectI.Ceiling(SKRect.Intersect(DeviceSpace.Cover(picture.Bounds, matrix), target.Bounds), outwards: true);
        var area = SKRectI.Intersect(clip, cover);
        long stepX = Fixed(back.ScaleX), stepY = Fixed(back.SkewY);
        uint weight = Weight(opacity);
        for (int row = area.Top; row < area.Bottom; row++)
        {
            // Counted from the target's left edge, so that a pixel comes out the same whatever the clip.
            long x = Fixed(back.ScaleX * 0.5 + back.SkewX * (row + 0.5) + back.TransX);
            long y = Fixed(back.SkewY * 0.5 + back.ScaleY * (row + 0.5) + back.TransY);
            var (left, right) = Within(y, stepY, picture.Height, Within(x, stepX, picture.Width, (area.Left, area.Right)));
            for (int count; (count = Math.Min(right - left, RowSampler.Reach)) > 0; left += count)
            {
                var samples = sampler.Read(
                    picture, (int)(x + left * stepX - One / 2), (int)(y + left * stepY - One / 2), (int)stepX, (int)stepY, count);
                PixelMath.Blend(samples, target.Row(row).Slice(left, count), weight);
            }
        }
    }

    /// <summary>Narrows a run of columns to those at which a coordinate of the picture lies between 0 and its size.</summary>
    static (int Left, int Right) Within(long start, long step, int size, (int Left, int Right) run)
    {
        if (step == 0)
            return start >= 0 && start < (long)size * One ? run : default;
        double enters = -start / (double)step, leaves = ((long)size * One - start) / (double)step;
        return (Column(Math.Min(enters, leaves)), Column(Math.Max(enters, leaves)));

        int Column(double place) => (int)Math.Clamp(Math.Ceiling(place), run.Left, run.Right);
    }

    static long Fixed(double value) => (long)Math.Round(value * One);

    static uint Weight(float opacity) => (uint)(opacity * PixelMath.Whole + 0.5f);
}
