namespace Zorvane.Engine;

/// <summary>Lines children up one after another. They keep their own sizes unless told otherwise.</summary>
public abstract class StackLayout(int along) : Layout
{
    readonly int across = 1 - along;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child of a column as wide, and of a row as high, as there is room.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    /// <summary>Divides the whole length equally among the children.</summary>
    public bool SharesEqually { get; set => Change(ref field, value); }

    protected override void Arrange(IReadOnlyList<SceneObject> items)
    {
        float length = Spacing * Math.Max(0, items.Count - 1), shares = 0;
        for (int i = 0; i < items.Count; i++)
        {
            // Stretching comes first, since a wrapping label grows longer when it gets narrower.
            if (Stretches && items[i].Get<LayoutItem>() is not { KeepsBreadth: true })
                items[i].Rect.Size = items[i].Rect.Size.WithElement(across, (Rect.Size - Padding.Total)[across]);
            shares += ShareOf(items[i]);
            length += ShareOf(items[i]) > 0 ? 0 : items[i].Rect.Size[along];
        }
        if (FitsContent)
            Rect.SizeDelta += Vector2.Zero.WithElement(along, length + (Padding.Total - Rect.Size)[along]);

        float spare = shares > 0 ? Math.Max(0, (Rect.Size - Padding.Total)[along] - length) : 0;
        float next = CornerFor(new(length + spare))[along];
        for (int i = 0; i < items.Count; i++)
        {
            var size = items[i].Rect.Size;
            if (ShareOf(items[i]) is > 0 and var share)
                size[along] = spare * share / shares;
            Place(items[i], CornerFor(size).WithElement(along, next), size);
            next += size[along] + Spacing;
        }
    }

    float ShareOf(SceneObject item) => SharesEqually ? 1 : item.Get<LayoutItem>()?.Share ?? 0;
}
