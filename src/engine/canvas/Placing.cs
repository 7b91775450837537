namespace Zorvane.Engine;

/// <summary>Short ways to place an object, or a component's object, in its parent. The pivot stays where it is.</summary>
public static class Placing
{
    /// <summary>Pins the pivot at an offset from a point of the parent, keeping the size.</summary>
    public static T At<T>(this T target, Vector2 anchor, float x = 0, float y = 0) where T : IPlaceable
    {
        var size = target.Rect.Size;
        target.Rect.SetAnchors(anchor, anchor);
        target.Rect.SizeDelta = size;
        target.Rect.Position = new(x, y);
        return target;
    }

    public static T Sized<T>(this T target, float width, float height) where T : IPlaceable
    {
        target.Rect.Size = new(width, height);
        return target;
    }

    public static T Sized<T>(this T target, float side) where T : IPlaceable => target.Sized(side, side);

    /// <summary>Stretches over the parent, leaving the same margin all round.</summary>
    public static T Fill<T>(this T target, float margin = 0) where T : IPlaceable => target.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T target, float left, float top, float right, float bottom) where T : IPlaceable =>
        target.Stretch(Anchor.BottomLeft, Anchor.TopRight, new(left, bottom), new(-right, -top));

    /// <summary>A band across the parent, <paramref name="gap"/> below its top.</summary>
    public static T AlongTop<T>(this T target, float height, float gap = 0, float margin = 0) where T : IPlaceable =>
        target.Stretch(Anchor.TopLeft, Anchor.TopRight, new(margin, -gap - height), new(-margin, -gap));

    /// <summary>A band across the parent, <paramref name="gap"/> above its bottom.</summary>
    public static T AlongBottom<T>(this T target, float height, float gap = 0, float margin = 0) where T : IPlaceable =>
        target.Stretch(Anchor.BottomLeft, Anchor.BottomRight, new(margin, gap), new(-margin, gap + height));

    /// <summary>Sets the pivot; call it before the other placements.</summary>
    public static T Pivoted<T>(this T target, Vector2 pivot) where T : IPlaceable
    {
        target.Rect.Pivot = pivot;
        return target;
    }

    static T Stretch<T>(this T target, Vector2 anchorMin, Vector2 anchorMax, Vector2 min, Vector2 max) where T : IPlaceable
    {
        target.Rect.SetAnchors(anchorMin, anchorMax);
        target.Rect.SetOffsets(min, max);
        return target;
    }
}
