/*
 * Draws a toggle as a rounded box whose colour follows its state.
 */
namespace Zorvane.DevTools.Overlay;

/// <summary>A captioned pill that is lit while it is on.</summary>
sealed class PillToggle : Toggle
{
    Box pill = null!;

    public Color Color { get; init; } = Palette.Orange;
    public Label Caption { get; private set; } = null!;

    protected override void Build()
    {
        pill = Object.Add(new Box { Radius = Box.Round });
        Caption = this.AddLabel("Caption", TextLook.Tag with { Size = 40 }).Fill(24, 0, 24, 0);
        // Paints the starting state, which needs the box made above; without this the pill would
        // keep the box's own colour until first switched.
        OnSwitched();
    }

    protected override void OnSwitched() => pill.Color = IsOn ? Color : OverlayLook.Off;
}
