/*
 * Adds short effects made of routines that start a tween, wait for its duration and start the
 * next. Shake, Pulse and Twist pass their steps to Replace, which stops the earlier routine of
 * that kind and starts the new one only if the object is active. Callers give the resting X or
 * scale, so an effect that cuts another short still returns to the proper place.
 */
using System.Collections;

namespace Zorvane.Foundation;

/// <summary>The base of interface components: it can shake, pulse and twist, one effect of each kind at a time.</summary>
public class UIWidget : Component
{
    Routine? shakeRoutine, pulseRoutine, twistRoutine;
    FadingGroup? canvasGroup;

    public Rectangle RectT => Rect;

    /// <summary>The object's fading group, added when it has none.</summary>
    public FadingGroup CG => canvasGroup is { IsDestroyed: false } ? canvasGroup : canvasGroup = Object.GetOrAdd<FadingGroup>();

    public void Shake(float origX, int shakeAmount, float shakeForce, float shakeAnimDuration) =>
        Replace(ref shakeRoutine, Shaking(origX, shakeAmount, shakeForce, shakeAnimDuration));

    /// <summary>
    /// Half the time goes to the change and half to the way back: 0.4 seconds become two tweens of
    /// 0.2.
    /// </summary>
    public void Pulse(Vector2 origScale, int pulseAmount, float pulseForce, float pulseAnimDuration) =>
        Replace(ref pulseRoutine, Pulsing(origScale, pulseAmount, pulseForce, pulseAnimDuration / 2));

    public void Twist(int twistAmount, float twistForce, float twistAnimDuration) =>
        Replace(ref twistRoutine, Twisting(twistAmount, twistForce, twistAnimDuration));

    public void ShakeLeft(float origX, float animDuration, float shakeForce) =>
        UIAnimation.PositionX(Rect, origX - shakeForce, animDuration).Play();

    public void ShakeRight(float origX, float animDuration, float shakeForce) =>
        UIAnimation.PositionX(Rect, origX + shakeForce, animDuration).Play();

    void Replace(ref Routine? running, IEnumerator steps)
    {
        // This ends the steps but not the tween they last started; the next effect's first tween
        // of that kind takes it over.
        running?.Stop();
        running = Object.IsActiveInScene ? StartRoutine(steps) : null;
    }

    IEnumerator Shaking(float origX, int amount, float force, float seconds)
    {
        for (int i = 0; i < amount; i++)
        {
            if (i % 2 == 0)
                ShakeLeft(origX, seconds, force);
            else
                ShakeRight(origX, seconds, force);
            yield return Wait.Seconds(seconds);
        }
        // Three shakes go left, right, left, and this last move brings the widget home.
        UIAnimation.PositionX(Rect, origX, seconds).Play();
    }

    IEnumerator Pulsing(Vector2 origScale, int amount, float force, float half)
    {
        for (int i = 0; i < amount * 2; i++)
        {
            // The force is a factor, not an offset. The doubled count is even, so the last step is
            // back at origScale.
            var scale = i % 2 == 0 ? origScale * force : origScale;
            UIAnimation.ScaleX(Rect, scale.X, half).Play();
            UIAnimation.ScaleY(Rect, scale.Y, half).Play();
            yield return Wait.Seconds(half);
        }
    }

    IEnumerator Twisting(int amount, float force, float seconds)
    {
        float angle = 0;
        // The bound is inclusive: an amount of 2 with force 10 turns to -10, 10, -10 and then back
        // to 0.
        for (int i = 0; i <= amount; i++)
        {
            float next = i % 2 == 0 ? -force : force;
            UIAnimation.RotationZ(Rect, angle, next, seconds).Play();
            angle = next;
            yield return Wait.Seconds(seconds);
        }
        UIAnimation.RotationZ(Rect, angle, 0, seconds).Play();
    }
}
