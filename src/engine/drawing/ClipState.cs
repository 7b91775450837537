using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>The clipping in force: a box of pixels, and the nearest clip that has more of a shape than that.</summary>
readonly record struct ClipState(SKRect Box, Clip? Shaped = null, int ShapeHash = 0)
{
    public ClipState Within(Clip clip, SKRect box)
    {
        box = SKRect.Intersect(Box, box);
        return clip.CornerRadius > 0 || clip.CutOuts.Count > 0 ? new(box, clip, clip.ShapeHash()) : this with { Box = box };
    }
}
