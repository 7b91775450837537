namespace Zorvane.Foundation;

/// <summary>Marks an object with the <see cref="Pool"/> that it goes back to.</summary>
sealed class PoolMember(Pool pool) : Component
{
    public readonly Pool myPool = pool;
}
