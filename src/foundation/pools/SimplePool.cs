namespace Zorvane.Foundation;

/// <summary>Reuses objects, with one pool for each template.</summary>
public static class SimplePool
{
    const int DEFAULT_POOL_SIZE = 3;

    static readonly PerGame<Dictionary<Func<SceneObject>, Pool>> _Pools = new(() => []);

    public static void Init(Func<SceneObject>? template, SceneObject? container = null, int qty = DEFAULT_POOL_SIZE)
    {
        if (template is not null)
            _Pools.Value.TryAdd(template, new(template, container, qty));
    }

    /// <summary>Makes objects ahead of time, so that spawning them later costs nothing.</summary>
    public static void Preload(Func<SceneObject> template, SceneObject? container, int qty)
    {
        Init(template, container, qty);
        Enumerable.Range(0, qty).Select(_ => Spawn(template, Vector2.Zero, 0)).ToList().ForEach(Despawn);
    }

    /// <summary>An active object at a world position, turned by so many degrees.</summary>
    public static SceneObject Spawn(Func<SceneObject> template, Vector2 position, float rotation)
    {
        Init(template);
        return _Pools.Value[template].Spawn(position, rotation);
    }

    public static void Despawn(SceneObject target)
    {
        if (target.Get<PoolMember>() is { } member)
        {
            member.myPool.Despawn(target);
            return;
        }
        EngineLog.Info($"Object '{target.Name}' wasn't spawned from a pool. Destroying it instead.");
        target.Destroy();
    }
}
