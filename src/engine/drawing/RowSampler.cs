using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>Reads a picture along a line, mixing the four pixels around each place. Places have 16 binary decimals.</summary>
sealed class RowSampler
{
    public const int One = 1 << 16;

    /// <summary>The most pixels read at once; few enough for the work to stay in the processor's nearest cache.</summary>
    public const int Reach = 512;

    static int Lanes => Vector<uint>.Count;

    readonly Vector<int>[] offsets = new Vector<int>[Reach / Lanes];
    readonly Vector<uint>[] across = new Vector<uint>[Reach / Lanes], down = new Vector<uint>[Reach / Lanes];
    readonly Vector<uint>[] samples = new Vector<uint>[Reach / Lanes];
    readonly Vector<ulong>[] upperPairs = new Vector<ulong>[2 * Reach / Lanes], lowerPairs = new Vector<ulong>[2 * Reach / Lanes];

    /// <summary>The picture must be at least two pixels each way; a place beyond it reads as its edge.</summary>
    public ReadOnlySpan<uint> Read(in Pixels picture, int x, int y, int stepX, int stepY, int count)
    {
        int vectors = (count + Lanes - 1) / Lanes;
        Locate(picture, Vector.CreateSequence(x, stepX), Vector.CreateSequence(y, stepY), stepX, stepY, vectors);
        Fetch(picture, count);
        Mix(vectors);
        return MemoryMarshal.Cast<Vector<uint>, uint>(samples)[..count];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Locate(in Pixels picture, Vector<int> xs, Vector<int> ys, int stepX, int stepY, int vectors)
    {
        // Just short of the last row and column, so that every place has neighbours to its right and below.
        Vector<int> lastX = new((picture.Width - 1) * One - 1), lastY = new((picture.Height - 1) * One - 1);
        for (int i = 0; i < vectors; i++, xs += new Vector<int>(stepX * Lanes), ys += new Vector<int>(stepY * Lanes))
        {
            Vector<int> x = Vector.ClampNative(xs, default, lastX), y = Vector.ClampNative(ys, default, lastY);
            offsets[i] = (y >> 16) * picture.Stride + (x >> 16);
            across[i] = Vector.AsVectorUInt32(x << 16) >>> 24;
            down[i] = Vector.AsVectorUInt32(y << 16) >>> 24;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    unsafe void Fetch(in Pixels picture, int count)
    {
        var places = MemoryMarshal.Cast<Vector<int>, int>(offsets)[..count];
        var upper = MemoryMarshal.Cast<Vector<ulong>, ulong>(upperPairs.AsSpan())[..count];
        var lower = MemoryMarshal.Cast<Vector<ulong>, ulong>(lowerPairs.AsSpan())[..count];
        uint* firstRow = (uint*)picture.Address, secondRow = firstRow + picture.Stride;
        for (int i = 0; i < places.Length; i++)
        {
            int place = places[i];
            upper[i] = Unsafe.ReadUnaligned<ulong>(firstRow + place);
            lower[i] = Unsafe.ReadUnaligned<ulong>(secondRow + place);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Mix(int vectors)
    {
        for (int i = 0; i < vectors; i++)
        {
            var upper = MixPairs(upperPairs[2 * i], upperPairs[2 * i + 1], across[i]);
            var lower = MixPairs(lowerPairs[2 * i], lowerPairs[2 * i + 1], across[i]);
            samples[i] = PixelMath.Mix(upper, lower, down[i]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> MixPairs(Vector<ulong> first, Vector<ulong> second, Vector<uint> weights) =>
        PixelMath.Mix(Vector.Narrow(first, second), Vector.Narrow(first >>> 32, second >>> 32), weights);
}
