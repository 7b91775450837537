using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Everything that decides the pixels of a cached picture.</summary>
sealed record RasterKey(Type Kind, object Likeness, Vector2 Size, SKColor Color, float Scale);
