/*
 * Spawned starts the fall, and Step then shrinks the drop and leaves smaller ones behind it, taken
 * from a pool that the drops of a game share. When the fall ends or the drop gets too small, it
 * stops leaving a trail and starts to wait. It dies once activeDrops holds no living trail drop,
 * as its own OnFrame must run until then.
 */
namespace Zorvane.Foundation.Effects;

/// <summary>A drop that runs down the glass, and uses itself up in the trail it leaves.</summary>
public sealed class RainDropSlow : EffectPiece
{
    static readonly PerGame<ObjectPool?> rainDropPool = new();

    public float minSize = 42, maxSize = 62, minDuration = 13, maxDuration = 19, shrinkRate = 3, minShrinkSize = 12;
    public float rainDropStayDuration = 0.8f, rainDropFadeDuration = 2, rainDropSpacing = 0.36f;
    public float rainDropScaleDown = 0.36f, rainDropOffset = 7;
    public required Func<Graphic> rainDropTemplate;

    readonly List<SceneObject> activeDrops = [];
    bool startDropping, waitForDrops, nextDropDir;
    float nextDropTimer;

    ObjectPool TrailPool =>
        rainDropPool.Value ??= new(() => rainDropTemplate().Object, 1, Object.Parent, PoolBehaviour.FadingGroup);

    public override void Spawned()
    {
        float top = Reach.Y + TakeSize(minSize, maxSize) / 2;
        Rect.Position = new(Within(Reach.X), top);
        Run(UIAnimation.PositionY(Rect, -top, Chance.Range(minDuration, maxDuration)), _ => StopDropping());
        (startDropping, nextDropTimer) = (true, 0);
    }

    public override void Step(float seconds)
    {
        if (startDropping)
            RunDown(seconds);
        // A trail may have gone with another spawner, whose pool this drop shared.
        if (waitForDrops && activeDrops.TrueForAll(static drop => drop.IsDestroyed))
        {
            // An empty list passes the test too, which is the usual end: each trail drop leaves
            // the list when it has faded.
            waitForDrops = false;
            activeDrops.Clear();
            Die();
        }
    }

    /// <summary>
    /// The next trail drop asked for then builds a new pool, under the parent of whichever drop
    /// asks.
    /// </summary>
    protected override void OnDestroy() => rainDropPool.Value = null;

    void RunDown(float seconds)
    {
        Rect.Size -= new Vector2(shrinkRate * seconds);
        // At 3 units a second a drop of 42 gets down to 12 in 10 seconds, before even the shortest
        // fall is over.
        if (Rect.Width <= minShrinkSize)
        {
            UIAnimation.DestroyAllAnimations(Object);
            // The timer below still runs in this step, so one last trail drop may follow.
            StopDropping();
        }
        if ((nextDropTimer += seconds) < rainDropSpacing)
            return;
        nextDropTimer = 0;
        LeaveTrailDrop();
    }

    void StopDropping() => (startDropping, waitForDrops) = (false, true);

    void LeaveTrailDrop()
    {
        var drop = TrailPool.GetObject<Graphic>();
        // The sides alternate: up to 7 to the right, then up to 7 to the left.
        float offset = Chance.Range(0, nextDropDir ? -rainDropOffset : rainDropOffset);
        nextDropDir = !nextDropDir;
        (drop.Rect.Size, drop.Rect.Position) = (Rect.Size * rainDropScaleDown, Rect.Position + new Vector2(offset, 0));
        activeDrops.Add(drop.Object);

        // A reused drop has faded out, but its tween still knows the colour that the template gave it.
        drop.Color = UIAnimation.GetAnimation(drop.Object, UIAnimation.Type.Color)?.fromColor ?? drop.Color;
        var fade = UIAnimation.Color(drop, Color.White.WithAlpha(0), rainDropFadeDuration);
        fade.startDelay = rainDropStayDuration;
        // Run keeps the finished tween on the trail drop, where its next use looks up the starting
        // colour.
        Run(fade, OnTrailDropFaded);
    }

    void OnTrailDropFaded(SceneObject drop)
    {
        ObjectPool.ReturnObjectToPool(drop);
        // A pooled drop is not destroyed, so if it stayed listed, Step would go on waiting for it.
        activeDrops.Remove(drop);
    }
}
