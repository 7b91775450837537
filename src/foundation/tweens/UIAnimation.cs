/*
 * Runs the clock and the life of a tween. Play finds the target, reads the start value if asked
 * and resets the clock; OnFrame then feeds the frame time to Step, which uses up the delay before
 * it moves anything. At the full duration Finish either starts the next pass of a loop through
 * Play or ends the tween and calls back. Step is public, so the motion can also be advanced
 * without waiting for frames.
 */
namespace Zorvane.Foundation;

/// <summary>A tween that moves one property of its object. Get one from a creator, adjust it, then play it.</summary>
public sealed partial class UIAnimation : Component, ISteppable
{
    public enum Type { PositionX, PositionY, ScaleX, ScaleY, RotationZ, Width, Height, Color, Alpha }

    public enum LoopType { None, Repeat, Reverse }

    public enum Style { Linear, EaseIn, EaseOut, Custom }

    public string id = "";
    public Type type;
    public LoopType loopType;
    public Style style;
    public float duration, startDelay;
    public bool startOnFirstFrame, useCurrentFrom, playOnStart;
    public Curve? animationCurve;
    public float elapsedTime, fromValue, toValue;
    public Color fromColor = Engine.Color.White, toColor = Engine.Color.White;
    public bool destroyOnFinish;
    public Action<SceneObject>? OnAnimationFinished;

    bool isPlaying;
    float delayLeft;

    /// <summary>True while it moves; a tween that waits out its delay is not yet playing.</summary>
    public bool IsPlaying => isPlaying;

    bool isDestroyed => IsDestroyed;

    public void Play()
    {
        if (!FindAnimatedPart())
            return;
        if (useCurrentFrom)
            ReadStartValue();
        // Otherwise the property keeps its old value until the first moving step, after any delay.
        if (startOnFirstFrame)
            Apply(Ease(0));
        (delayLeft, elapsedTime, isPlaying) = (startDelay, 0, startDelay <= 0);
    }

    /// <summary>Leaves the property where it is.</summary>
    public void Stop() => (isPlaying, delayLeft) = (false, 0);

    public void Step(float seconds)
    {
        if (delayLeft > 0)
        {
            // Time beyond the delay is not carried over: with 0.1 left, a step of 0.25 ends the
            // wait and the motion starts from 0 at the next step.
            delayLeft -= seconds;
            isPlaying = delayLeft <= 0;
        }
        else if (isPlaying)
        {
            elapsedTime += seconds;
            // Testing before dividing lets a duration of 0 finish in its first step.
            if (elapsedTime >= duration)
                Finish();
            else
                Apply(Ease(elapsedTime / duration));
        }
    }

    protected override void OnStart()
    {
        if (playOnStart)
            Play();
    }

    protected override void OnFrame() => Step(Time.Delta);

    protected override void OnDestroy() => Release();

    float Ease(float progress) => style switch
    {
        Style.EaseIn => Utilities.EaseIn(progress),
        Style.EaseOut => Utilities.EaseOut(progress),
        Style.Custom when animationCurve is not null => animationCurve(progress),
        _ => progress,
    };

    void Finish()
    {
        Apply(1);
        isPlaying = false;
        if (loopType == LoopType.None)
        {
            // Removal comes before the callback, so a callback that asks for the same kind of
            // tween gets a new one.
            if (destroyOnFinish)
                Remove();
            OnAnimationFinished?.Invoke(Object);
            return;
        }
        if (loopType == LoopType.Reverse)
        {
            // Both ends are known now, so the start is no longer read from the object: 0 to 10 is
            // followed by 10 to 0.
            useCurrentFrom = false;
            (fromValue, toValue, fromColor, toColor) = (toValue, fromValue, toColor, fromColor);
        }
        // Each pass of a loop waits out startDelay again.
        Play();
    }

    void Remove()
    {
        // A tween on an object that was never active gets no destroy hook.
        Release();
        DestroyNow();
    }

    void Release()
    {
        Stop();
        if (canvasGroupAdded)
            canvasGroup?.DestroyNow();
    }
}
