/*
 * Links one pill in the tab row to one page. Build makes the pill, Initialize names it and joins
 * it to the group, and when it is lit it reports itself to the hub through the callback.
 */
namespace Zorvane.DevTools.Overlay;

/// <summary>Brings its tab to the front.</summary>
public sealed class TabButton : Component
{
    Label _Title = null!;
    Toggle _ToggleButton = null!;
    Action<TabButton>? _OnStateChange;

    public DiagnosticTab? _Tab { get; private set; }

    public void Initialize(Action<TabButton> onStateChange, DiagnosticTab tabLink, ToggleGroup toggleGroup)
    {
        Object.Name = tabLink._TabName + "_Button";
        _ToggleButton.Group = toggleGroup;
        // Switched off and stripped of listeners before the new one is attached, so setting up
        // does not activate the tab and a repeated call does not report twice.
        _ToggleButton.IsOn = false;
        _ToggleButton.RemoveAllListeners();
        _ToggleButton.Changed += OnStateChange;
        (_OnStateChange, _Tab) = (onStateChange, tabLink);
        _Title.Text = tabLink._TabName;
    }

    public void OnStateChange(bool state)
    {
        // Going out is not reported: when another tab is chosen, the hub hides the old page
        // itself.
        if (state)
            _OnStateChange?.Invoke(this);
    }

    public void SetOnOff(bool isOn) => _ToggleButton.IsOn = isOn;

    protected override void Build()
    {
        var pill = Object.Add<PillToggle>();
        (_ToggleButton, _Title) = (pill, pill.Caption);
    }
}
