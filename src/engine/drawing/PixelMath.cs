using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>Arithmetic on premultiplied pixels, a vector of them at a time. Weights run from 0 to <see cref="Whole"/>.</summary>
static class PixelMath
{
    public const uint Whole = 256;

    // A pixel is worked on as two pairs of channels, so that every channel has a spare byte to be multiplied into.
    const uint EvenChannels = 0x00FF00FF, OddChannels = 0xFF00FF00, Opaque = 0xFF000000;

    /// <summary>Lays a row of pixels over another of the same length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Blend(ReadOnlySpan<uint> source, Span<uint> target, uint opacity)
    {
        var sources = MemoryMarshal.Cast<uint, Vector<uint>>(source);
        var targets = MemoryMarshal.Cast<uint, Vector<uint>>(target);
        for (int i = 0; i < sources.Length; i++)
        {
            var over = opacity == Whole ? sources[i] : Mix(default, sources[i], new(opacity));
            if (Vector.GreaterThanOrEqualAll(over, new(Opaque)))
                targets[i] = over;
            else if (over != Vector<uint>.Zero)
                targets[i] = over + Mix(targets[i], default, over >>> 24);
        }
        for (int i = sources.Length * Vector<uint>.Count; i < source.Length; i++)
        {
            uint over = Dim(source[i], opacity);
            target[i] = over + Dim(target[i], Whole - (over >> 24));
        }
    }

    /// <summary>The pixels that lie the weights' share of the way from the first to the second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<uint> Mix(Vector<uint> from, Vector<uint> to, Vector<uint> weights)
    {
        var share = Vector.AsVectorUInt16(weights | weights << 16);
        var rest = new Vector<ushort>((ushort)Whole) - share;
        var (first, second) = (Vector.AsVectorUInt16(from), Vector.AsVectorUInt16(to));
        var lowByte = new Vector<ushort>(byte.MaxValue);
        var even = ((first & lowByte) * rest + (second & lowByte) * share) >>> 8;
        var odd = ((first >>> 8) * rest + (second >>> 8) * share) & ~lowByte;
        return Vector.AsVectorUInt32(even | odd);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Dim(uint pixel, uint weight) =>
        ((pixel & EvenChannels) * weight >> 8 & EvenChannels) | ((pixel >> 8 & EvenChannels) * weight & OddChannels);
}
