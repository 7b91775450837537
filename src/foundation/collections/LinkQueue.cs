/*
 * Append adds at the tail and Unlink cuts a node out of any place without a walk, since the caller
 * hands over the node itself.
 */
namespace Zorvane.Foundation;

/// <summary>The doubly linked list that keeps the order of a <see cref="UQueue{TKey, TItem}"/>.</summary>
sealed class LinkQueue<TKey, TItem>
{
    LinkQueueNode<TKey, TItem>? m_Head;
    LinkQueueNode<TKey, TItem>? m_Tail;

    public LinkQueueNode<TKey, TItem>? Head => m_Head;

    public LinkQueueNode<TKey, TItem> Append(TKey key, TItem item)
    {
        var node = new LinkQueueNode<TKey, TItem>(key, item, m_Tail);
        m_Tail?.Next = node;
        m_Head ??= node;
        return m_Tail = node;
    }

    public void Unlink(LinkQueueNode<TKey, TItem> node)
    {
        // With A, B, C, unlinking B joins A to C. An end node has a null neighbour, so the head or
        // tail moves instead; a sole node leaves both null.
        node.Previous?.Next = node.Next;
        node.Next?.Previous = node.Previous;
        if (node == m_Head)
            m_Head = node.Next;
        if (node == m_Tail)
            m_Tail = node.Previous;
    }
}
