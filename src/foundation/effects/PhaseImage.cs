namespace Zorvane.Foundation.Effects;

/// <summary>Takes its object's graphic from colour to colour, never to the same one twice in a row.</summary>
public sealed class PhaseImage : Component
{
    /// <summary>At least two.</summary>
    public required List<Color> colors;

    public float startDelay, phaseDuration = 6, stayDuration = 3;
    public Curve animationCurve = Curves.InOutSine;

    Graphic image = null!;
    Color lastColor;

    protected override void OnStart()
    {
        image = Object.Get<Graphic>()!;
        image.Color = lastColor = EffectPiece.AnyOf(colors);
        Phase(startDelay);
    }

    void Phase(float extraDelay)
    {
        List<Color> others = [.. colors];
        others.Remove(lastColor);
        lastColor = EffectPiece.AnyOf(others);
        var tween = UIAnimation.Color(image, lastColor, phaseDuration).Eased(animationCurve).Then(_ => Phase(0));
        tween.startDelay = stayDuration + extraDelay;
        tween.Play();
    }
}
