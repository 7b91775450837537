using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>The memory of a premultiplied BGRA picture. It is valid for as long as its owner keeps the picture.</summary>
readonly record struct Pixels(nint Address, int Width, int Height, int Stride)
{
    public Pixels(SKBitmap bitmap) : this(bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes / sizeof(uint))
    {
    }

    public SKRectI Bounds => SKRectI.Create(Width, Height);

    public unsafe Span<uint> Row(int y) =>
        (uint)y < Height ? new((uint*)Address + (long)y * Stride, Width) : throw new ArgumentOutOfRangeException(nameof(y));
}
