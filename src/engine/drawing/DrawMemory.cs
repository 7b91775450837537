namespace Zorvane.Engine;

/// <summary>What the renderer remembers of a graphic from one frame to the next.</summary>
struct DrawMemory
{
    public DrawItem LastItem;
    public long LastFrame;
    public int LastIndex;

    /// <summary>The pixels on the window are what the graphic looks like, at their sharpest.</summary>
    public bool IsCurrent;

    public bool KnowsLikeness;
    public object? Likeness;
    public Raster? Raster;

    public void Forget() => (IsCurrent, KnowsLikeness, Raster) = (false, false, null);
}
