using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Localization;

namespace Zorvane.Foundation.Kit;

/// <summary>
/// The game's button: a slab that lightens under the pointer, sinks when pressed and clicks. Its caption and icons
/// stand in a centred row on its <see cref="Face"/>.
/// </summary>
public sealed class SlabButton : Button
{
    const float Margin = 30, Gap = 18;

    Box slab = null!;
    RowLayout? row;

    public Color Color
    {
        get;
        set
        {
            field = value;
            if (slab is not null)
                Show(State);
        }
    } = Palette.Green;

    public float Radius { get; init; } = Widgets.SlabRadius;

    /// <summary>0 makes it flat.</summary>
    public float Edge { get; init; } = Widgets.SlabEdge;

    /// <summary>Whether it turns grey while it is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>The top of the slab, which sinks with it; add anything to it.</summary>
    public SceneObject Face { get; private set; } = null!;

    /// <summary>The caption, once one has been added.</summary>
    public Label Caption { get; private set; } = null!;

    RowLayout Row => row ??= Face.AddRow("Row", Gap);

    /// <summary>Adds a caption whose text is set by code.</summary>
    public SlabButton WithText(string text = "", TextLook? look = null) =>
        WithCaption(Row.AddLabel("Caption", look ?? TextLook.Button, text));

    /// <summary>Adds a caption that keeps itself in the current language.</summary>
    public SlabButton WithText(LocalizationKeyEnum key, TextLook? look = null) =>
        WithCaption(Row.AddLabel("Caption", look ?? TextLook.Button, key));

    public SlabButton WithIcon(string icon, float size = 60, Color? color = null)
    {
        Row.AddIcon(icon, size, color);
        return FitCaption();
    }

    public SlabButton WithPicture(string art, float size = 64)
    {
        Row.AddPicture(art, size);
        return FitCaption();
    }

    protected override void Build()
    {
        slab = this.AddSlab("Slab", Color, Radius, Edge);
        Face = slab.AddGroup("Face");
        Object.Add<ButtonSound>();
        Show(State);
        StateChanged += Show;
    }

    protected override void OnEnable() => FitCaption();

    protected override void OnRectChanged() => FitCaption();

    SlabButton WithCaption(Label label)
    {
        Caption = label.Snug();
        return FitCaption();
    }

    SlabButton FitCaption()
    {
        if (Caption is null)
            return this;
        float others = Row.Object.Children.Where(child => child != Caption.Object).Sum(child => child.Rect.Width + Gap);
        Caption.MaxWidth = Math.Max(1, Rect.Width - 2 * Margin - others);
        return this;
    }

    void Show(ControlState state)
    {
        bool isGlass = Color.A < 1;
        var color = state == ControlState.Disabled && GreysOut && !isGlass ? Palette.Grey : Color;
        slab.Recolor(color);
        if (state == ControlState.Hovered)
            slab.Color = isGlass ? color.WithAlpha(color.A + 0.16f) : color.Lighter(0.12f);

        float sunk = state == ControlState.Pressed ? Edge * 0.7f : 0;
        slab.Fill(0, sunk, 0, 0).Edge = Edge - sunk;
        Face.Fill(0, 0, 0, Edge - sunk);
        slab.Rect.Scale = new(state == ControlState.Pressed && Edge == 0 ? 0.92f : 1);
    }
}
