namespace Zorvane.Foundation.Effects;

/// <summary>A leaf that rocks as it falls; a larger one falls and rocks faster, and rocks less.</summary>
public sealed class LeafImage : EffectPiece
{
    /// <summary>A child, which swings like a pendulum when it hangs below the piece's pivot.</summary>
    public required Stamp image;

    public required List<Sprite> leafSprites;
    public float minScale = 0.5f, maxScale = 0.85f, rotationAmount = 24, rotationDuration = 1.5f;
    public Curve rotationAnimCurve = Curves.InOutSine;
    public float fallDuration = 11, fallOffset = 220;

    public override void Spawned()
    {
        float scale = Chance.Range(minScale, maxScale);
        image.Sprite = AnyOf(leafSprites);
        (image.Rect.Scale, image.Rect.Rotation, image.Rect.Size) = (new(scale), Chance.Range(0, 360), image.Sprite.Size);

        float x = Within(Reach.X - Rect.Width / 2), top = Reach.Y + Rect.Height;
        float swing = rotationAmount / scale, fall = fallDuration / scale;
        Rect.Position = new(x, top);
        Swing(UIAnimation.RotationZ(Rect, swing, -swing, rotationDuration / scale), rotationAnimCurve);
        Run(UIAnimation.PositionX(Rect, x, x + Chance.Range(0, fallOffset), fall));
        Run(UIAnimation.PositionY(Rect, top, -top, fall), BackToPool);
    }
}
