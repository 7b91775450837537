/*
 * Each life starts a drift and a colour change side by side, and the end of the colour change
 * starts the fade out.
 */
namespace Zorvane.Foundation.Effects;

/// <summary>A disc that fades in, drifts while it changes colour, and fades away.</summary>
public sealed class CircleImage : EffectPiece
{
    public Color color1 = Color.Hex(0xFFD9A0).WithAlpha(0.2f), color2 = Color.Hex(0xFF9ECF).WithAlpha(0.1f);
    public (float Min, float Max) sizeRange = (40, 150), speedRange = (80, 220), durationRange = (8, 13);

    public override void Spawned()
    {
        // Run leaves tweens on the piece, so a reused disc still carries those of its last life.
        UIAnimation.DestroyAllAnimations(Object);
        var picture = Object.Get<Graphic>()!;
        picture.Color = Color.Lerp(color1, color2, Chance.Value);
        TakeSize(sizeRange.Min, sizeRange.Max);
        // A draw of 10 seconds gives a fade of 2: the colour change ends at 10, and the fade out
        // fills the rest of the 12-second drift.
        float seconds = Chance.Range(durationRange.Min, durationRange.Max), fade = seconds / 5;
        FadeIn(fade);

        Rect.Position = AnyPlace();
        var end = Rect.Position + Chance.Range(speedRange.Min, speedRange.Max) * AnyDirection();
        Run(UIAnimation.PositionX(Rect, end.X, seconds + fade));
        Run(UIAnimation.PositionY(Rect, end.Y, seconds + fade));
        Run(UIAnimation.Color(picture, Color.Lerp(color1, color2, Chance.Value), seconds), _ => FadeOut(fade));
    }
}
