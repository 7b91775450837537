namespace Zorvane.Foundation;

/// <summary>Marks an object as a copy that belongs to a pool.</summary>
public sealed class PoolObject : Component
{
    public bool isInPool;
    public required ObjectPool pool;

    /// <summary>Set when the pool hides its copies by fading.</summary>
    public FadingGroup? canvasGroup;
}
