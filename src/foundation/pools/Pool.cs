/*
 * Reuses the objects of one template through a stack, so Spawn gives back the one despawned last
 * and makes a new one only when none is left. An object in use is not kept here; its PoolMember is
 * what leads back to this pool.
 */
namespace Zorvane.Foundation;

/// <summary>The waiting objects of one template of the <see cref="SimplePool"/>.</summary>
sealed class Pool(Func<SceneObject> template, SceneObject? container, int capacity)
{
    /// <summary>
    /// The capacity only sizes the stack at the start and is no limit.
    /// </summary>
    readonly Stack<SceneObject> _Inactive = new(capacity);
    readonly Func<SceneObject> _Template = template;
    readonly SceneObject? _Container = container;
    int _NextId = 1;

    public SceneObject Spawn(Vector2 position, float rotation)
    {
        var spawned = TakeWaiting() ?? Make();
        spawned.SetParent(_Container);
        spawned.Rect.WorldPosition = position;
        spawned.Rect.Rotation = rotation;
        return spawned.SetActive(true);
    }

    public void Despawn(SceneObject target)
    {
        target.SetActive(false).SetParent(_Container);
        // An object that waited twice would be handed to two users at once.
        if (!_Inactive.Contains(target))
            _Inactive.Push(target);
    }

    SceneObject? TakeWaiting()
    {
        // Destroyed objects are dropped on the way to the first live one.
        while (_Inactive.TryPop(out var waiting))
        {
            if (!waiting.IsDestroyed)
                return waiting;
        }
        return null;
    }

    SceneObject Make()
    {
        var made = SceneObject.Instantiate(_Template, _Container);
        made.Name += $" ({_NextId++})";
        made.Add(new PoolMember(this));
        return made;
    }
}
