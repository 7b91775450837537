namespace Zorvane.Foundation.Effects;

/// <summary>A flake that sways down through the area; a larger one falls faster and sways wider.</summary>
public sealed class SnowFlake : EffectPiece
{
    public float minSize = 14, maxSize = 46, minDuration = 13, maxDuration = 28;
    public float minSwayAmount = 8, maxSwayAmount = 46, minSwayDuration = 2, maxSwayDuration = 3.6f;
    public Curve swayAnimCurve = Curves.InOutSine;

    public override void Spawned()
    {
        float size = TakeSize(minSize, maxSize), weight = Math.Clamp(size / maxSize, 0, 1);
        float x = Within(Reach.X), top = Reach.Y + size;
        Rect.Position = new(x, top);
        Run(UIAnimation.PositionY(Rect, -top, float.Lerp(maxDuration, minDuration, weight)), BackToPool);

        float seconds = Chance.Range(minSwayDuration, maxSwayDuration);
        float sway = float.Lerp(minSwayAmount, maxSwayAmount, weight) * (Chance.Range(0, 2) == 0 ? -1 : 1);
        // Begun part of the way through, so that the flakes sway out of step.
        Swing(UIAnimation.PositionX(Rect, x - sway, x + sway, seconds), swayAnimCurve).elapsedTime = Chance.Range(0, seconds);
    }
}
