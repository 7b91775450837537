namespace Zorvane.Foundation.Effects;

/// <summary>A cloud that forms anywhere in the area and thins out as it drifts off to the left.</summary>
public sealed class CloudImage : EffectPiece
{
    public required List<Sprite> cloudSprites;

    /// <summary>Seconds for a crossing of the whole area.</summary>
    public float minDuration = 55, maxDuration = 85;

    public override void Spawned()
    {
        var sprite = Object.Get<Image>()!.Sprite = AnyOf(cloudSprites);
        (Rect.Size, Rect.Position) = (sprite.Size, AnyPlace());
        float end = -Reach.X - Rect.Width / 2;
        float seconds = Chance.Range(minDuration, maxDuration) * Math.Abs(Rect.X - end) / (2 * Reach.X + Rect.Width);
        float fade = seconds / 3;
        FadeIn(fade);
        Run(UIAnimation.PositionX(Rect, end, seconds));
        FadeOutAfter(seconds - fade, fade);
    }
}
