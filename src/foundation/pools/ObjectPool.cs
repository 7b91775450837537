/*
 * Hands out copies of a template and takes them back hidden, making another when none waits.
 * GetObject marks a copy as in use and shows it; ReturnObjectToPool moves it under the pool's
 * parent and hides it, by deactivation or through its FadingGroup. Each copy carries a PoolObject
 * that names its pool, which lets the static return method work from the object alone. Other state
 * on a copy is not reset here.
 */
namespace Zorvane.Foundation;

/// <summary>Copies of one template, hidden and reused instead of destroyed.</summary>
public sealed class ObjectPool
{
    readonly Func<SceneObject> objectTemplate;
    /// <summary>
    /// Holds the copies in use as well as the waiting ones, in order of making; isInPool tells them
    /// apart.
    /// </summary>
    readonly List<PoolObject> poolObjects = [];
    readonly SceneObject? parent;
    readonly PoolBehaviour poolBehaviour;

    public ObjectPool(
        Func<SceneObject> objectTemplate, int initialSize, SceneObject? parent, PoolBehaviour poolBehaviour = default)
    {
        (this.objectTemplate, this.parent, this.poolBehaviour) = (objectTemplate, parent, poolBehaviour);
        // The fields must be set before this loop, because CreateCopy reads them.
        for (int i = 0; i < initialSize; i++)
            CreateCopy();
    }

    /// <summary>An inactive object to give a pool as its parent, so that what waits there is never drawn.</summary>
    public static SceneObject CreatePoolContainer(SceneObject containerParent, string name = "pool_container") =>
        containerParent.AddChild(name).SetActive(false);

    public static void ReturnObjectToPool(SceneObject copy)
    {
        if (copy.Get<PoolObject>() is { } poolObject)
            poolObject.pool.ReturnObjectToPool(poolObject);
        else
            EngineLog.Warning($"[ObjectPool] ReturnToPool: {copy.Name} does not belong to any pool.");
    }

    public SceneObject GetObject() => GetObject(out _);

    /// <summary>The oldest waiting copy, or a new one when none waits.</summary>
    public SceneObject GetObject(out bool instantiated)
    {
        // Picks the copy made first, not the one that has waited longest: if copy 3 is returned
        // before copy 1, copy 1 still goes out first.
        var copy = poolObjects.Find(static each => each is { isInPool: true, IsDestroyed: false });
        instantiated = copy is null;
        copy ??= CreateCopy();
        SetInUse(copy, true);
        return copy.Object;
    }

    public SceneObject GetObject(SceneObject parent) => GetObject(parent, out _);

    public SceneObject GetObject(SceneObject parent, out bool instantiated)
    {
        var copy = GetObject(out instantiated);
        copy.SetParent(parent);
        return copy;
    }

    public T GetObject<T>() where T : class => GetObject<T>(out _);

    public T GetObject<T>(out bool instantiated) where T : class => PartOf<T>(GetObject(out instantiated));

    public T GetObject<T>(SceneObject parent) where T : class => GetObject<T>(parent, out _);

    public T GetObject<T>(SceneObject parent, out bool instantiated) where T : class =>
        PartOf<T>(GetObject(parent, out instantiated));

    public void ReturnObjectToPool(PoolObject poolObject)
    {
        poolObject.Object.SetParent(parent);
        SetInUse(poolObject, false);
    }

    public void ReturnAllObjectsToPool()
    {
        // Copies that already wait are also moved under the parent and hidden again.
        for (int i = 0; i < poolObjects.Count; i++)
            ReturnObjectToPool(poolObjects[i]);
    }

    static T PartOf<T>(SceneObject copy) where T : class =>
        copy.Get<T>() ?? throw new InvalidOperationException($"The pooled {copy.Name} has no {typeof(T).Name}.");

    static void SetInUse(PoolObject copy, bool inUse)
    {
        copy.isInPool = !inUse;
        if (copy.canvasGroup is { } group)
            group.SetVisible(inUse);
        else
            copy.Object.SetActive(inUse);
    }

    PoolObject CreateCopy()
    {
        var made = SceneObject.Instantiate(objectTemplate);
        var group = poolBehaviour == PoolBehaviour.FadingGroup ? made.GetOrAdd<FadingGroup>() : null;
        var copy = made.Add(new PoolObject { pool = this, canvasGroup = group });
        poolObjects.Add(copy);
        // Files the new copy as waiting, so that it is parented and hidden until GetObject takes
        // it. Its canvasGroup must be set by now, since SetInUse chooses the way of hiding by it.
        ReturnObjectToPool(copy);
        return copy;
    }
}
