namespace Zorvane.Foundation.Frame;

/// <summary>Plays a sound when its object's button is clicked.</summary>
public sealed class ButtonSound : Component
{
    public string soundId = "btn-click";

    protected override void OnCreate() => Object.GetOrAdd<Button>().Clicked += Play;

    void Play()
    {
        if (SoundManager.Exists())
            SoundManager.Instance.Play(soundId);
    }
}
