namespace Zorvane.UI.Shared;

/// <summary>Lets an animation put its own object away when it ends.</summary>
public sealed class AnimationEventListener : Component
{
    public void DisableSelf() => Object.SetActive(false);
}
