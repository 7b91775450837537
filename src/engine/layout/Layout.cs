namespace Zorvane.Engine;

/// <summary>Arranges an object's active children, whenever they or the object's size have changed.</summary>
public abstract class Layout : Component
{
    readonly List<SceneObject> items = [];
    bool arranging;

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when there is room to spare; one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Makes the object just long enough for its children: wide for a row, high for a column or a grid.</summary>
    public bool FitsContent { get; set => Change(ref field, value); }

    internal bool IsStale { get; private set; }

    /// <summary>Brings every stale layout up to date now, for code that must measure before the frame's end.</summary>
    public static void SettleAll() => Runtime.Current.World.Layouts.Settle();

    public void MarkStale()
    {
        if (IsStale || arranging || !IsRunning)
            return;
        IsStale = true;
        Object.World.Layouts.Add(this);
    }

    protected internal override void OnEnable() => MarkStale();

    protected abstract void Arrange(IReadOnlyList<SceneObject> items);

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        MarkStale();
    }

    /// <summary>Gives a child its size and puts its top left corner this far right of and below the object's.</summary>
    protected static void Place(SceneObject item, Vector2 corner, Vector2 size)
    {
        var rect = item.Rect;
        rect.Reshape(Anchor.TopLeft, Anchor.TopLeft, size);
        rect.Position = new(corner.X + rect.Width * rect.Pivot.X, -corner.Y - rect.Height * (1 - rect.Pivot.Y));
    }

    /// <summary>The top left corner of content of this size.</summary>
    protected Vector2 CornerFor(Vector2 content) =>
        new Vector2(Padding.Left, Padding.Top)
        + (Rect.Size - Padding.Total - content) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Keeps children that were made to fill the object from growing with it: their sizes are their own.</summary>
    internal void PinItems()
    {
        for (int i = 0; Enabled && i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is var child && IsItem(child))
                child.Rect.Reshape(Anchor.TopLeft, Anchor.TopLeft, child.Rect.Size);
        }
    }

    internal void Refresh()
    {
        IsStale = false;
        if (!IsRunning)
            return;
        items.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActive: true } child && IsItem(child))
                items.Add(child);
        }
        arranging = true;
        try
        {
            Arrange(items);
        }
        finally
        {
            arranging = false;
        }
    }

    static bool IsItem(SceneObject child) => child.Get<LayoutItem>() is not { Ignored: true };
}
