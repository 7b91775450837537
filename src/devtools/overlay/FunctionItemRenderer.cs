/*
 * Ties a label and an action to a button, which Initialize finds or adds on the same object.
 */
namespace Zorvane.DevTools.Overlay;

/// <summary>Makes the button on its object run one test function.</summary>
public sealed class FunctionItemRenderer : Component
{
    Label _ActionLabel = null!;
    Action? _Action;
    Button? _Button;

    public void Initialize(string label, Action? action)
    {
        _Button ??= Object.GetOrAdd<Button>();
        _Action = action;
        _ActionLabel.Text = label;
        // Old listeners go first, so a second Initialize replaces the action instead of running it
        // twice per click. A null action makes the click do nothing.
        _Button.RemoveAllListeners();
        _Button.Clicked += () => _Action?.Invoke();
    }

    protected override void Build() => _ActionLabel = Object.GetInChildren<Label>() ?? this.AddLabel("Caption", TextLook.Button);
}
