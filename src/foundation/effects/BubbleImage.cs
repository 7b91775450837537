/*
 * Each launch draws a size, then starts a rise whose end hands the bubble back to the pool, and a
 * swing about the x its spawner must have set beforehand.
 */
namespace Zorvane.Foundation.Effects;

/// <summary>A bubble that sways up through the area; a larger one rises faster.</summary>
public sealed class BubbleImage : EffectPiece
{
    const float SwaySeconds = 2;

    public float minSize = 20, maxSize = 72, minDuration = 10, maxDuration = 19;
    public Curve floatAnimCurve = t => t * (0.7f + 0.3f * t), swayAnimCurve = Curves.InOutSine;

    public override void Spawned()
    {
        float size = TakeSize(minSize, maxSize);
        // A size of 36 out of 72 gives 0.5, so the rise takes 14.5 seconds.
        float rise = float.Lerp(maxDuration, minDuration, Math.Clamp(size / maxSize, 0, 1));
        Run(UIAnimation.PositionY(Rect, Reach.Y + size, rise).Eased(floatAnimCurve), BackToPool);
        Swing(UIAnimation.PositionX(Rect, Rect.X - size, Rect.X + size, SwaySeconds), swayAnimCurve);
    }
}
