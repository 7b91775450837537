using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>The clipping in force: a box of pixels, and the nearest clip that has more of a shape than that.</summary>
/// <param name="Unshaped">A part of the box that no shape reaches into.</param>
readonly record struct ClipState(SKRect Box, SKRect Unshaped, Clip? Shaped = null, int ShapeHash = 0)
{
    public ClipState(SKRect window) : this(window, window)
    {
    }

    public ClipState Within(Clip clip, SKRect box)
    {
        var both = SKRect.Intersect(Box, box);
        if (clip.CornerRadius <= 0 && clip.CutOuts.Count == 0)
            return this with { Box = both };
        clip.Outer = Shaped;
        var between = SKRect.Inflate(box, -1, -1 - clip.CornerRadius * box.Height / clip.Rect.Height);
        bool hasPlainPart = clip.CutOuts.Count == 0 && between is { Width: > 0, Height: > 0 };
        return new(both, hasPlainPart ? SKRect.Intersect(Unshaped, between) : SKRect.Empty, clip, HashCode.Combine(ShapeHash, clip.ShapeHash()));
    }
}
