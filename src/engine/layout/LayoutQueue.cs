namespace Zorvane.Engine;

/// <summary>The layouts that are stale.</summary>
sealed class LayoutQueue
{
    // Arranging one layout can make others stale; two that keep doing so to each other must not hang the frame.
    const int MostPasses = 16;

    readonly Queue<Layout> stale = new();

    public void Add(Layout layout) => stale.Enqueue(layout);

    public void Settle()
    {
        for (int pass = 0; pass < MostPasses && stale.Count > 0; pass++)
        {
            for (int left = stale.Count; left > 0 && stale.TryDequeue(out var layout); left--)
                Runtime.Guard(layout, static each => each.Refresh());
        }
    }
}
