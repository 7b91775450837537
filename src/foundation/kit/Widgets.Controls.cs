namespace Zorvane.Foundation.Kit;

public static partial class Widgets
{
    public const float ButtonHeight = 132, RoundButtonSize = 108, ChipHeight = 56;

    /// <summary>A slab button; give it its caption and icons with its <c>With</c> methods.</summary>
    public static SlabButton AddButton(this IPlaceable parent, string name, Color color, float radius = SlabRadius) =>
        parent.Child(name).Sized(600, ButtonHeight).Add(new SlabButton { Color = color, Radius = radius });

    /// <summary>A round button with an icon: a slab of the colour, or flat glass when none is given.</summary>
    public static SlabButton AddRoundButton(
        this IPlaceable parent, string name, string icon, float size = RoundButtonSize, Color? color = null) =>
        parent.Child(name).Sized(size)
            .Add(new SlabButton { Color = color ?? Palette.Glass, Radius = Box.Round, Edge = color is null ? 0 : size * 0.06f })
            .WithIcon(icon, size * 0.52f);

    /// <summary>A dark pill as wide as its text, for a price, a count or a countdown.</summary>
    public static Chip AddChip(this IPlaceable parent, string name, string? art = null, Color? color = null) =>
        parent.Child(name).High(ChipHeight).Add(new Chip { Art = art, Color = color ?? Palette.Ink });

    /// <summary>The red mark on something that wants attention.</summary>
    public static Box AddBadge(this IPlaceable parent, string name = "Badge")
    {
        var badge = parent.AddPane(name, Palette.Red).Sized(62).At(Anchor.TopRight, -10, -10);
        badge.AddLabel("Mark", TextLook.Tag with { Size = 42 }, "!");
        return badge;
    }

    public static Switch AddSwitch(this IPlaceable parent, string name) => parent.Child(name).Sized(176, 88).Add<Switch>();

    public static ProgressBar AddProgressBar(this IPlaceable parent, string name, Color? color = null) =>
        parent.Child(name).Sized(600, 68).Add(new ProgressBar { Color = color ?? Palette.Green });

    /// <summary>A field to type in, sunk into a card.</summary>
    public static TextInput AddTextInput(this IPlaceable parent, string name, bool multiline = false)
    {
        var input = parent.AddPane(name, Palette.Sand, 28).Sized(700, multiline ? 320 : 104).Object
            .Add(new TextInput { Multiline = multiline });
        var look = TextLook.Body with { Size = 42, Wraps = multiline, Alignment = input.Label.Alignment };
        look.ApplyTo(input.Label);
        (look with { Color = Palette.SoftInk }).ApplyTo(input.Placeholder);
        return input;
    }
}
