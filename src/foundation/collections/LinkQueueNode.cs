/*
 * Carries a key, an item and the links that LinkQueue rewires; SetItem swaps the content while the
 * node keeps its place in the order.
 */
namespace Zorvane.Foundation;

/// <summary>One keyed item of a <see cref="LinkQueue{TKey, TItem}"/>.</summary>
sealed class LinkQueueNode<TKey, TItem>(TKey key, TItem item, LinkQueueNode<TKey, TItem>? previous = null)
{
    public LinkQueueNode<TKey, TItem>? Previous { get; set; } = previous;

    public LinkQueueNode<TKey, TItem>? Next { get; set; }

    public TItem Item { get; private set; } = item;

    public TKey Key { get; private set; } = key;

    public void SetItem(TKey key, TItem item) => (Key, Item) = (key, item);
}
