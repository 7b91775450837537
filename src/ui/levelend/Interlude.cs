using Zorvane.Foundation.Kit;

namespace Zorvane.UI.LevelEnd;

/// <summary>Names the coming level, in the moment between the panel's leaving and the next board.</summary>
sealed class Interlude : Component
{
    const float Delay = 0.45f, GrowSeconds = 0.35f, FadeSeconds = 0.2f;

    Label title = null!;
    TweenSequence? showing;

    /// <summary>Shows the text so that it starts to fade when the time is up.</summary>
    public void Announce(string text, float seconds)
    {
        Object.SetActive(true);
        (title.Text, title.Alpha, title.Rect.Scale) = (text, 1, Vector2.Zero);
        showing = Tween.Sequence()
            .Pause(Delay)
            .Append(Tween.Scale(title, 1, GrowSeconds).Eased(Curves.OutBack))
            .Pause(seconds - Delay - GrowSeconds)
            .Append(Tween.Fade(title, 0, FadeSeconds));
    }

    protected override void Build() =>
        title = this.AddLabel("Title", TextLook.Hero with { Size = 150 }).Sized(960, 200).At(Anchor.Center, y: 300);

    protected override void OnDisable() => showing?.Kill();
}
