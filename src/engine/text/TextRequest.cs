namespace Zorvane.Engine;

/// <summary>A text and the rules for setting it in a box; a side of the box may be endless.</summary>
sealed record TextRequest(
    string Text, Font Font, float Size, float SmallestSize, float LineSpacing,
    Vector2 Box, bool Wraps, bool EvensLines, bool Tags, bool RightToLeft, float TabStop);
