/*
 * Builds a box, a row layout and a label on one object; the row fits its content, so the width
 * follows the text.
 */
namespace Zorvane.Foundation.Kit;

/// <summary>A pill that grows with its text, with an optional picture before it.</summary>
public sealed class Chip : Component
{
    public string? Art { get; init; }
    public Color Color { get; init; } = Palette.Ink;
    public Label Label { get; private set; } = null!;
    public Image? Picture { get; private set; }

    protected override void Build()
    {
        Object.Add(new Box { Color = Color, Radius = Box.Round });
        var (left, right) = Art is null ? (26, 26) : (10, 20);
        Object.Add(new RowLayout { Spacing = 8, Padding = new(left, 0, right, 0), FitsContent = true });
        // Read once, so the height must be set before Build; a height of 56 gives about 42.6.
        if (Art is not null)
            Picture = this.AddPicture(Art, Rect.Height * 0.76f);
        Label = this.AddLabel("Text", TextLook.Tag).Snug();
    }
}
