namespace Zorvane.Foundation;

/// <summary>The base of what an <see cref="ObjectSpawner"/> sends out.</summary>
public class SpawnObject : UIWidget
{
    /// <summary>A tween's callback that hands its object back.</summary>
    protected static readonly Action<SceneObject> BackToPool = ObjectPool.ReturnObjectToPool;

    public Rectangle? ParentRectT => Rect.Parent;

    /// <summary>Starts the motion of a copy that has just been taken from the pool.</summary>
    public virtual void Spawned() { }

    public void Die() => ObjectPool.ReturnObjectToPool(Object);

    public void FadeIn(float duration)
    {
        Object.Get<FadingGroup>()?.Alpha = 0;
        UIAnimation.Alpha(Object, 0, 1, duration).Then(null).Play();
    }

    /// <summary>Fades away, and then goes back to the pool.</summary>
    public void FadeOut(float duration) => UIAnimation.Alpha(Object, 1, 0, duration).Then(BackToPool).Play();
}
