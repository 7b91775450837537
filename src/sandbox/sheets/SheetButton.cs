/*
 * Draws a slab with a label on it, and lays both out again from the button's state whenever that
 * changes or Restyle gives a new text and colour.
 */
namespace Zorvane.Sandbox.Sheets;

/// <summary>A sheet's slab button: it lightens under the pointer and sinks when pressed.</summary>
public sealed class SheetButton(string text, Color color) : Button
{
    const float Edge = 12, Travel = 8;

    Box slab = null!;
    Label label = null!;

    public void Restyle(string newText, Color newColor)
    {
        (label.Text, color) = (newText, newColor);
        // Redraws at once in the current state; the label exists only after Build.
        Show(State);
    }

    protected override void Build()
    {
        slab = Object.AddChild("Slab").Add(new Box { Radius = 46 });
        label = slab.Object.AddChild("Text").Add(new Label { Text = text, FontSize = 54, Color = Color.White, UsesTags = false });
        StateChanged += Show;
        Show(State);
    }

    void Show(ControlState state)
    {
        // When pressed, the top drops by 8 and the edge shrinks from 12 to 4, so the face keeps
        // its height and the slab's foot stays put.
        float sunk = state == ControlState.Pressed ? Travel : 0;
        slab.Color = state == ControlState.Hovered ? color.Lighter(0.12f) : color;
        slab.Edge = Edge - sunk;
        slab.Fill(0, sunk, 0, 0);
        label.Fill(30, 0, 30, slab.Edge);
    }
}
