using Zorvane.Foundation.Kit;

namespace Zorvane.UI.LevelEnd;

/// <summary>Names what comes next, for the moment in which the panel has left and nothing else has come.</summary>
sealed class Interlude : Component
{
    const float Delay = 0.45f, GrowSeconds = 0.35f, FadeSeconds = 0.2f;

    Label title = null!;
    TweenSequence? showing;

    public string Text { set => title.Text = value; }

    /// <summary>Shows the text so that it starts to fade when the time is up.</summary>
    public void Announce(float seconds)
    {
        Object.SetActive(true);
        (title.Alpha, title.Rect.Scale) = (1, Vector2.Zero);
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
