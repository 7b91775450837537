/*
 * Builds the console page from top to bottom: the filter field, the lines, the toggles with their
 * counts, and the stack trace with a full-size twin. Build fills the fields that the rest of the
 * tab writes to, so it must run before Initialize, which already needs the scroller and the
 * filter's object. The filter and the toggles are wired to the tab's own methods, which hand the
 * change to the scroller.
 */
namespace Zorvane.DevTools.Overlay;

public sealed partial class ConsoleTab
{
    ConsoleScroller _Scroller = null!;
    Label _StackTraceTxt = null!, _FullScreenStackTraceTxt = null!;
    Label _InfoCountTxt = null!, _ErrorCountTxt = null!, _WarningCountTxt = null!;
    SceneObject _FilterRoot = null!;
    TextInput _FilterInput = null!;

    protected override void Build()
    {
        var stack = this.AddStack("Stack", 20);
        _FilterInput = stack.AddTextInput("FilterInput");
        _FilterInput.Placeholder.Text = "Show only lines that contain...";
        _FilterInput.Changed += _ => ApplyFilter();
        _FilterRoot = _FilterInput.Object;

        var lines = stack.AddPane("Lines", OverlayLook.Well, OverlayLook.Radius).Grows();
        // The scroller gets the tab's own lock, so counts and lists can be changed together in one
        // locked step.
        _Scroller = lines.AddGroup("Scroller").Add(new ConsoleScroller(_threadLock));

        var kinds = stack.AddRow("Kinds", 16).High(88);
        kinds.SharesEqually = kinds.Stretches = true;
        // The starting states repeat the scroller's own defaults (infos and errors shown, warnings
        // hidden). Change both together, or a pill will show the opposite of what the list does.
        _InfoCountTxt = AddKind(kinds, "Info", Palette.Teal, isOn: true, ToggleInfoLog);
        _WarningCountTxt = AddKind(kinds, "Warnings", Palette.Orange, isOn: false, ToggleWarningLog);
        _ErrorCountTxt = AddKind(kinds, "Errors", Palette.Red, isOn: true, ToggleErrorLog);

        BuildTraces(stack.AddPane("Trace", OverlayLook.Well, OverlayLook.Radius).High(280));
    }

    static Label AddKind(RowLayout row, string name, Color color, bool isOn, Action<bool> changed)
    {
        var toggle = row.AddGroup(name + "Toggle").Add(new PillToggle { Color = color });
        // Set before the handler is attached, so the starting state does not cause a refilter.
        toggle.IsOn = isOn;
        toggle.Changed += changed;
        (TextLook.Tag with { Size = 34, Alignment = Anchor.Left }).ApplyTo(toggle.Caption.Fill(36, 0, 120, 0)).Text = name;
        return toggle.AddLabel(name + "Count", TextLook.Tag with { Alignment = Anchor.Right }, "0")
            .Sized(84, 60).At(Anchor.Right, -76);
    }

    void BuildTraces(Box trace)
    {
        var look = OverlayLook.Text with { Size = 28 };
        _StackTraceTxt = trace.AddScrollingText("StackTrace", look);

        var whole = this.AddPane("FullTrace", OverlayLook.Well, OverlayLook.Radius).Fill().With(new PointerBlocker());
        _FullScreenStackTraceTxt = whole.AddScrollingText("FullStackTrace", OverlayLook.Text);
        // SelectItem writes to both trace labels whether or not this pane is shown, so the corner
        // buttons only have to switch it on and off.
        whole.Object.SetActive(false);

        AddCornerButton(trace, "ExpandTraceButton", "forward").Clicked += () => whole.Object.SetActive(true);
        AddCornerButton(whole, "ShrinkTraceButton", "back").Clicked += () => whole.Object.SetActive(false);
    }

    static SlabButton AddCornerButton(Box pane, string name, string icon) =>
        pane.AddRoundButton(name, icon, 84, Palette.Blue).At(Anchor.BottomRight, -60, 60);
}
