namespace Zorvane.DevTools;

/// <summary>What the developer screens need beyond the kit.</summary>
static class ToolWidgets
{
    /// <summary>Runs a template that hands back a component instead of its object.</summary>
    public static T InstantiateUnder<T>(this Func<T> template, SceneObject parent) where T : Component
    {
        T made = null!;
        SceneObject.Instantiate(() => (made = template()).Object, parent);
        return made;
    }

    /// <summary>Fills a well with a text of any length that scrolls, and is shown exactly as it is.</summary>
    public static Label AddScrollingText(this Box well, string name, TextLook look)
    {
        var label = well.AddList("List", 0, new(32, 16)).Fill(0, 10, 0, 10).Content.AddLabel(name, look).Flowing();
        (label.UsesTags, label.ShrinksTo) = (false, 1);
        return label;
    }

    /// <summary>A button that runs one test; a stack or a grid gives it its width.</summary>
    public static SlabButton NewTestButton() => new SceneObject("TestButton").Sized(600, 104)
        .Add(new SlabButton { Color = Palette.Blue, Radius = 32, Edge = 10 }).WithText("", TextLook.Button with { Size = 38 });

    public static SlabButton Titled(this SlabButton button, string name, string text)
    {
        (button.Object.Name, button.Caption.Text) = (name, text);
        return button;
    }
}
