namespace Zorvane.Foundation.Effects;

/// <summary>A streak of rain that falls straight through the area.</summary>
public sealed class RainDropFast : EffectPiece
{
    public float minDuration = 1.1f, maxDuration = 1.7f, minScale = 0.55f, maxScale = 1;

    public override void Spawned()
    {
        (Rect.Scale, Rect.Position) = (new(Chance.Range(minScale, maxScale)), new(Within(Reach.X), Reach.Y));
        Run(UIAnimation.PositionY(Rect, -Reach.Y, Chance.Range(minDuration, maxDuration)), BackToPool);
    }
}
