namespace Zorvane.Foundation.Effects;

/// <summary>A dot that crosses the area in a straight line from one side to another.</summary>
public sealed class DotImage : EffectPiece
{
    const int Sides = 4;

    /// <summary>Units a second.</summary>
    public float speed = 55;

    public float fadeDuration = 1.5f;

    public override void Spawned()
    {
        int side = Chance.Range(0, Sides);
        var (start, end) = (PointOn(side), PointOn((side + Chance.Range(1, Sides)) % Sides));
        float seconds = Vector2.Distance(start, end) / speed;
        Rect.Position = start;
        UIAnimation.DestroyAllAnimations(Object);
        FadeIn(fadeDuration);
        Run(UIAnimation.PositionX(Rect, end.X, seconds));
        Run(UIAnimation.PositionY(Rect, end.Y, seconds));
        // The end of the fade is the arrival, and hands the dot back; a short way leaves time for only a short fade.
        float fade = Math.Min(fadeDuration, seconds);
        FadeOutAfter(seconds - fade, fade);
    }

    Vector2 PointOn(int side) => side switch
    {
        0 => AnyPlace() with { Y = Reach.Y },
        1 => AnyPlace() with { Y = -Reach.Y },
        2 => AnyPlace() with { X = -Reach.X },
        _ => AnyPlace() with { X = Reach.X },
    };
}
