namespace Zorvane.Engine;

/// <summary>A control that is clicked anywhere in its rectangle.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public override void OnClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Clicked?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;
}
