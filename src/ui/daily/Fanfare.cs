using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Daily;

/// <summary>Whenever it is activated, pops its emblem up in a burst of confetti, fades, and deactivates itself.</summary>
sealed class Fanfare : Component
{
    const float FadeSeconds = 0.25f, BeyondAnyWindow = 20_000;

    FadingGroup fading = null!;
    AnimationEventListener ending = null!;

    public float Seconds { get; init; }

    /// <summary>What pops up; add anything to it.</summary>
    public SceneObject Emblem { get; private set; } = null!;

    protected override void Build()
    {
        (fading, ending) = (Object.Add<FadingGroup>(), Object.Add<AnimationEventListener>());
        this.AddGroup("Dim").Fill(-BeyondAnyWindow).Add(new Image { Color = Palette.Dim });
        Object.AddChild("Rays").Sized(900).Add(new Rays { Color = Palette.Cream.WithAlpha(0.6f) });
        Object.AddChild("Confetti").Sized(1080, 1400).Add(new Confetti());
        Emblem = Object.AddChild("Emblem").With(new PopIn());
    }

    protected override void OnEnable()
    {
        Tween.KillAll(this);
        fading.Alpha = 0;
        Tween.Fade(fading, 1, FadeSeconds);
        Tween.Fade(fading, 0, FadeSeconds).After(Seconds - FadeSeconds).OnComplete(ending.DisableSelf);
    }
}
