using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.LevelEnd;

/// <summary>A panel of turning rays and confetti, whose contents come in one after another.</summary>
sealed class Celebration : IPlaceable
{
    const float Seconds = 0.9f, LeavingSeconds = 0.45f, RiseDistance = 90;

    // The share of the opening that each part takes for itself.
    const float PartLength = 0.5f;

    readonly string flag;

    public Celebration(SceneObject panel, string flag, float glowY)
    {
        (Rect, this.flag, Animator) = (panel.Rect, flag, panel.Add(new Animator()));
        var glow = panel.AddChild("Glow").At(Anchor.Center, y: glowY).Add<FadingGroup>();
        glow.Object.AddChild("Rays").Sized(1000).Add(new Rays { Color = Palette.Cream.WithAlpha(0.5f) });
        glow.Object.AddChild("Confetti").Sized(1080, 1400).Add(new Confetti());
        Animator.OnFlag(flag, Seconds, LeavingSeconds, t => glow.Alpha = PartOf(t, 0.25f));
    }

    public Rectangle Rect { get; }
    public Animator Animator { get; }

    /// <summary>Makes a part grow out of nothing, setting out at a share of the panel's opening.</summary>
    public void Springs(IPlaceable part, float at, float turn = 0) => Animator.OnFlag(flag, Seconds, LeavingSeconds, t =>
    {
        float grown = PartOf(t, at) is > 0 and var progress ? Curves.OutBack(progress) : 0;
        (part.Rect.Scale, part.Rect.Rotation) = (new(grown), turn * (1 - grown));
    });

    /// <summary>Makes a part fade in from below.</summary>
    public void Rises(IPlaceable part, float at)
    {
        var (group, restingY) = (part.Rect.Object.Add<FadingGroup>(), part.Rect.Y);
        Animator.OnFlag(flag, Seconds, LeavingSeconds, t =>
        {
            float risen = Curves.OutCubic(PartOf(t, at));
            (group.Alpha, group.BlocksPointer, part.Rect.Y) = (risen, risen > 0, restingY - RiseDistance * (1 - risen));
        });
    }

    static float PartOf(float t, float start) => Math.Clamp((t - start) / PartLength, 0, 1);
}
