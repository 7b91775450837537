namespace Zorvane.Foundation.Frame;

/// <summary>Plays a sound when its object's button is clicked.</summary>
public sealed class ButtonSound : Component
{
    const string Click = "btn-click";

    public string soundId = Click;

    /// <summary>The buttons' click, for controls that are no buttons.</summary>
    public static void PlayClick() => Play(Click);

    protected override void OnCreate() => Object.GetOrAdd<Button>().Clicked += () => Play(soundId);

    static void Play(string id)
    {
        if (SoundManager.Exists())
            SoundManager.Instance.Play(id);
    }
}
