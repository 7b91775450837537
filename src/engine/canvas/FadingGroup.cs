namespace Zorvane.Engine;

/// <summary>Fades, and switches the input of, an object and all below it.</summary>
public sealed class FadingGroup : Component
{
    /// <summary>At 0 nothing below is drawn, and it costs the frame nothing.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When off, the controls below do not act.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Shows the group and lets it take input, or hides it and lets the pointer through.</summary>
    public void SetVisible(bool visible)
    {
        Alpha = visible ? 1 : 0;
        Interactable = BlocksPointer = visible;
    }

    /// <summary>Whether no group at or above the object switches its input off.</summary>
    public static bool AllowsInput(SceneObject? target) =>
        target is null || (target.FadingGroup is not { Interactable: false } && AllowsInput(target.Parent));
}
