namespace Zorvane.Foundation.Kit;

/// <summary>
/// The widgets that every screen is made of. Each call adds a child and returns it, ready to be placed:
/// <c>card.AddButton("PlayButton", Palette.Green).Sized(600, 160).At(Anchor.Bottom, y: 140)</c>.
/// </summary>
public static partial class Widgets
{
    public const float CardRadius = 52, SlabRadius = 40, SlabEdge = 12;

    /// <summary>An object that only holds others; it fills its parent until it is placed otherwise.</summary>
    public static SceneObject AddGroup(this IPlaceable parent, string name) => parent.Child(name).Fill();

    /// <summary>A rounded block with a darker lower edge.</summary>
    public static Box AddSlab(
        this IPlaceable parent, string name, Color color, float radius = SlabRadius, float edge = SlabEdge) =>
        parent.Child(name).Add(new Box { Color = color, EdgeColor = Palette.EdgeOf(color), Radius = radius, Edge = edge });

    /// <summary>A cream slab to put ink on.</summary>
    public static Box AddCard(this IPlaceable parent, string name = "Card") => parent.AddSlab(name, Palette.Cream, CardRadius);

    /// <summary>A flat rounded shape: a glass pane, a well in a card, a pill or a disc.</summary>
    public static Box AddPane(this IPlaceable parent, string name, Color color, float radius = Box.Round) =>
        parent.Child(name).Add(new Box { Color = color, Radius = radius, Rim = Palette.RimOf(color) });

    /// <summary>Gives a slab another colour, and the edge that goes with it.</summary>
    public static void Recolor(this Box slab, Color color) =>
        (slab.Color, slab.EdgeColor, slab.Rim) = (color, Palette.EdgeOf(color), Palette.RimOf(color));

    /// <summary>A picture of the art folder, such as "items/coin", in a square.</summary>
    public static Image AddPicture(this IPlaceable parent, string art, float size) =>
        parent.Child(Path.GetFileName(art)).Sized(size).Add(new Image { Sprite = Sprite.Named(art) });

    /// <summary>One of the line icons, such as "back"; white unless a colour is given.</summary>
    public static Image AddIcon(this IPlaceable parent, string icon, float size, Color? color = null)
    {
        var image = parent.AddPicture($"icons/{icon}", size);
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>Lines its children up from left to right, centred; it fills its parent until it is placed otherwise.</summary>
    public static RowLayout AddRow(this IPlaceable parent, string name, float spacing) =>
        parent.AddGroup(name).Add(new RowLayout { Spacing = spacing });

    /// <summary>Stacks its children, each as wide as itself; it fills its parent until it is placed otherwise.</summary>
    public static ColumnLayout AddStack(this IPlaceable parent, string name, float spacing) =>
        parent.AddGroup(name).Add(new ColumnLayout { Spacing = spacing, Stretches = true });

    /// <summary>A scrolling stack; rows are added to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddList(this IPlaceable parent, string name, float spacing, Insets padding = default)
    {
        var list = parent.AddGroup(name).Add<ScrollView>();
        list.Content.Add(new ColumnLayout { Spacing = spacing, Padding = padding, Stretches = true, FitsContent = true });
        return list;
    }

    /// <summary>In a row or a stack, takes the room that the other children leave.</summary>
    public static T Grows<T>(this T item, float share = 1) where T : IPlaceable => item.With(new LayoutItem { Share = share });

    /// <summary>In a stack, keeps its own width.</summary>
    public static T KeepsWidth<T>(this T item) where T : IPlaceable => item.With(new LayoutItem { KeepsBreadth = true });

    /// <summary>Is left alone by its parent's layout.</summary>
    public static T Floats<T>(this T item) where T : IPlaceable => item.With(new LayoutItem { Ignored = true });

    /// <summary>Adds a component to the item's object and goes on with the item.</summary>
    public static T With<T>(this T item, Component component) where T : IPlaceable
    {
        item.Rect.Object.Add(component);
        return item;
    }

    /// <summary>Sets the height alone, as the children of a stack need.</summary>
    public static T High<T>(this T item, float height) where T : IPlaceable
    {
        item.Rect.Height = height;
        return item;
    }

    static SceneObject Child(this IPlaceable parent, string name) => parent.Rect.Object.AddChild(name);
}
