/*
 * Copies the chosen sides of one rectangle's size to another, and repeats it just on frames where
 * the source differs from the size last copied.
 */
namespace Zorvane.UI.Shared;

/// <summary>Keeps one rectangle as wide or as high as another.</summary>
public sealed class MatchUISize : Component
{
    public required Rectangle origin, destination;
    public bool matchWidth, matchHeight;

    /// <summary>
    /// Null until the first copy, and so unlike any size, even zero.
    /// </summary>
    Vector2? matched;

    public void MatchSize()
    {
        matched = origin.Size;
        destination.Size = new(matchWidth ? origin.Width : destination.Width, matchHeight ? origin.Height : destination.Height);
    }

    protected override void OnFrame()
    {
        if (origin.Size != matched)
            MatchSize();
    }
}
