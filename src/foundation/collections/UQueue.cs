namespace Zorvane.Foundation;

/// <summary>A first-in-first-out queue whose items can be found, removed and re-queued by key in constant time.</summary>
public sealed class UQueue<TKey, TItem> where TKey : notnull
{
    readonly Dictionary<TKey, LinkQueueNode<TKey, TItem>> m_QRefs = [];
    readonly LinkQueue<TKey, TItem> m_Queue = new();

    public int Count => m_QRefs.Count;

    public TItem? this[TKey key] => m_QRefs.TryGetValue(key, out var node) ? node.Item : default;

    /// <summary>A queued key takes the new item and, unless <paramref name="replace"/>, goes to the back.</summary>
    public void Enqueue(TKey key, TItem item, bool replace = false)
    {
        if (replace && m_QRefs.TryGetValue(key, out var node))
        {
            node.SetItem(key, item);
            return;
        }
        Remove(key);
        m_QRefs[key] = m_Queue.Append(key, item);
    }

    public bool Contains(TKey key) => m_QRefs.ContainsKey(key);

    public void Remove(TKey key)
    {
        if (m_QRefs.Remove(key, out var node))
            m_Queue.Unlink(node);
    }

    /// <summary>Takes the oldest item; an empty queue gives the default.</summary>
    public TItem? Dequeue()
    {
        if (m_Queue.Head is not { } head)
            return default;
        Remove(head.Key);
        return head.Item;
    }
}
