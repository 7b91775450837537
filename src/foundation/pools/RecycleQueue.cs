namespace Zorvane.Foundation;

/// <summary>The recycled copies of one template, oldest first.</summary>
sealed class RecycleQueue(int maxObjects)
{
    const int MostPerTrim = 10;

    readonly Queue<Component> _Queue = new();
    readonly int _MaxObjects = maxObjects;

    public void Add(Component item)
    {
        if (!_Queue.Contains(item))
            _Queue.Enqueue(item);
    }

    public Component? Take()
    {
        while (_Queue.TryDequeue(out var item))
        {
            if (!item.IsDestroyed)
                return item;
        }
        return null;
    }

    /// <summary>Destroys some of the surplus; a long backlog is spread over several calls.</summary>
    public void Trim()
    {
        for (int i = 0; i < MostPerTrim && _MaxObjects > 0 && _Queue.Count > _MaxObjects; i++)
            _Queue.Dequeue().Object.Destroy();
    }
}
