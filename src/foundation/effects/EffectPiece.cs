namespace Zorvane.Foundation.Effects;

/// <summary>A moving piece of a background effect. Its places are measured from the middle of its spawner.</summary>
public abstract class EffectPiece : SpawnObject, ISteppable
{
    float fadeOutIn = float.PositiveInfinity, fadeOutSeconds;

    /// <summary>From the middle of the spawner to its top right corner.</summary>
    protected Vector2 Reach => ParentRectT!.Size / 2;

    public virtual void Step(float seconds)
    {
        if ((fadeOutIn -= seconds) > 0)
            return;
        fadeOutIn = float.PositiveInfinity;
        FadeOut(fadeOutSeconds);
    }

    internal static Vector2 AnyDirection()
    {
        var direction = new Vector2(Within(1), Within(1));
        return direction.Length() > 0.00001f ? Vector2.Normalize(direction) : Vector2.Zero;
    }

    /// <summary>A random number no further from 0 than this.</summary>
    internal static float Within(float reach) => Chance.Range(-reach, reach);

    internal static T AnyOf<T>(List<T> choices) => choices[Chance.Range(0, choices.Count)];

    /// <summary>Plays a tween that stays on the piece, as its next life needs the same one.</summary>
    protected static UIAnimation Run(UIAnimation tween, Action<SceneObject>? then = null)
    {
        tween.destroyOnFinish = false;
        tween.Then(then).Play();
        return tween;
    }

    protected static UIAnimation Swing(UIAnimation tween, Curve curve)
    {
        tween.loopType = UIAnimation.LoopType.Reverse;
        return Run(tween.Eased(curve));
    }

    protected override void OnFrame() => Step(Time.Delta);

    protected Vector2 AnyPlace() => new(Within(Reach.X), Within(Reach.Y));

    /// <summary>Makes the piece a square of a random size, and gives that size.</summary>
    protected float TakeSize(float min, float max)
    {
        float size = Chance.Range(min, max);
        Rect.Size = new(size);
        return size;
    }

    protected void FadeOutAfter(float delay, float duration) => (fadeOutIn, fadeOutSeconds) = (delay, duration);
}
