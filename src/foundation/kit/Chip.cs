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
        Object.Add(new RowLayout { Spacing = 8, Padding = new(Art is null ? 26 : 10, 0, Art is null ? 26 : 20, 0), FitsContent = true });
        if (Art is not null)
            Picture = this.AddPicture(Art, Rect.Height * 0.76f);
        Label = this.AddLabel("Text", TextLook.Tag).Snug();
    }
}
