using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Everything that decides the pixels of a cached picture; a sketch is never taken for the real thing.</summary>
sealed record RasterKey(Type Kind, object Likeness, Vector2 Size, SKColor Color, float Scale, bool IsSketch);
