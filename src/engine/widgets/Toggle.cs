/*
 * Clicks and code both change the state through IsOn, which ignores an unchanged value and
 * otherwise runs OnSwitched before Changed.
 */
namespace Zorvane.Engine;

/// <summary>A control that flips between on and off when it is clicked.</summary>
public class Toggle : Control
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            // The group's previous toggle goes off inside this call, so its listeners hear false
            // before this one's hear true.
            if (value)
                Group?.Choose(this);
            OnSwitched();
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group { get; set; }

    public void RemoveAllListeners() => Changed = null;

    public override void OnClick(PointerEvent pointer)
    {
        // In a group this is true whatever the state, so a click never turns a toggle off.
        if (AcceptsInput)
            IsOn = !IsOn || Group is not null;
    }

    protected virtual void OnSwitched() { }
}
