using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>The clipping in force: a box of pixels, and the nearest clip that has more of a shape than that.</summary>
readonly record struct ClipState(SKRect Box, Clip? Shaped = null, int ShapeHash = 0)
{
    public ClipState Within(Clip clip, SKRect box)
    {
        box = SKRect.Intersect(Box, box);
        if (clip.CornerRadius <= 0 && clip.CutOuts.Count == 0)
            return this with { Box = box };
        clip.Outer = Shaped;
        return new(box, clip, HashCode.Combine(ShapeHash, clip.ShapeHash()));
    }
}
