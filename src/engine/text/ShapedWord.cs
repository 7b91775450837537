using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Glyphs from left to right, with their places at size 1.</summary>
sealed record ShapedWord(ushort[] Glyphs, SKPoint[] Places, float Width);
