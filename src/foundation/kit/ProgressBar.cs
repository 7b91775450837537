namespace Zorvane.Foundation.Kit;

/// <summary>A rounded bar that fills from the left, with a caption over it.</summary>
public sealed class ProgressBar : Slider
{
    public Color Color { get; init; } = Palette.Green;
    public Color TrackColor { get; init; } = Palette.CreamEdge;
    public Label Caption { get; private set; } = null!;

    protected override void Build()
    {
        Interactable = false;
        Object.Add(new Box { Color = TrackColor, Radius = Box.Round });
        Bar = this.AddPane("Bar", Color).Fill().Rect;
        Caption = this.AddLabel("Caption", TextLook.Amount with { Size = 38 });
        Changed += _ => KeepRound();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        KeepRound();
    }

    protected override void OnRectChanged() => KeepRound();

    // A bar shorter than it is high would stick out of the track's round end.
    void KeepRound()
    {
        float missing = Fraction > 0 ? Math.Max(0, Rect.Height - Fraction * Rect.Width) : 0;
        Bar!.SetOffsets(Vector2.Zero, new(missing, 0));
    }
}
