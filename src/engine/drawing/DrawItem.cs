using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>One graphic as one frame shows it. Two equal items put the same pixels on the window.</summary>
readonly record struct DrawItem(Graphic Graphic, SKMatrix Matrix, float Opacity, float Fill, ClipState Clip, SKRect Cover)
{
    /// <summary>The pixels that it may touch.</summary>
    public SKRectI Pixels => SKRectI.Ceiling(Cover, outwards: true);
}
