namespace Zorvane.Foundation;

/// <summary>Swallows the drags that start on a switch's knob, so that a list behind it does not scroll.</summary>
public sealed class ToggleSliderHandle : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) { }
}
