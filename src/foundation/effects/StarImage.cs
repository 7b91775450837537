/*
 * The end of the growth starts the shrinking and the fade out, each as long as the growth, so a
 * draw of 2 seconds gives a life of 4.
 */
namespace Zorvane.Foundation.Effects;

/// <summary>A star that swells out of nothing and shrinks away again.</summary>
public sealed class StarImage : EffectPiece
{
    public float minSize = 22, maxSize = 60, minDuration = 1.4f, maxDuration = 3;

    public override void Spawned()
    {
        (Rect.Scale, Rect.Position) = (Vector2.Zero, AnyPlace());
        TakeSize(minSize, maxSize);
        float seconds = Chance.Range(minDuration, maxDuration);
        FadeIn(seconds);
        Scale(0, 1, seconds, _ =>
        {
            FadeOut(seconds);
            Scale(1, 0, seconds);
        });
    }

    void Scale(float from, float to, float seconds, Action<SceneObject>? then = null)
    {
        Run(UIAnimation.ScaleX(Rect, from, to, seconds));
        // Both tweens last equally long, so one callback is enough, and it runs once.
        Run(UIAnimation.ScaleY(Rect, from, to, seconds), then);
    }
}
