/*
 * Keeps one game's values in boxes, indexed by slot numbers that all games share. Get reads
 * without the lock and turns to Create only when a box is missing. Create fills a slot once, under
 * the lock.
 */
using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>The values that one game holds for every <see cref="PerGame{T}"/>.</summary>
sealed class PerGameStorage : IDisposable
{
    static int slotCount;

    readonly Lock gate = new();
    IStrongBox?[] boxes = new IStrongBox?[256];

    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    public ref T Get<T>(int slot, Func<T>? create)
    {
        var known = boxes;
        var box = slot < known.Length ? known[slot] : null;
        // The reference points into the box, so it outlives a resize of the array.
        return ref ((StrongBox<T>)(box ?? Create(slot, create))).Value!;
    }

    public void Dispose()
    {
        foreach (var box in boxes)
            (box?.Value as IDisposable)?.Dispose();
    }

    IStrongBox Create<T>(int slot, Func<T>? create)
    {
        lock (gate)
        {
            if (slot >= boxes.Length)
                Array.Resize(ref boxes, slot * 2);
            // Another thread may have filled the slot between the unlocked read and the lock.
            if (boxes[slot] is { } madeMeanwhile)
                return madeMeanwhile;
            var box = create is null ? new StrongBox<T>() : new StrongBox<T>(create());
            return boxes[slot] = box;
        }
    }
}
