namespace Zorvane.Foundation;

public static partial class ExtensionMethod
{
    /// <summary>The rectangle's own set size in window pixels, centred on its pivot.</summary>
    public static Area WorldRect(this Rectangle rect)
    {
        var half = rect.SizeDelta * rect.WorldScale / 2;
        return Area.Between(rect.WorldPosition - half, rect.WorldPosition + half);
    }

    /// <summary>Edges that only touch do not overlap; <paramref name="allowInverse"/> lets mirrored rectangles count.</summary>
    public static bool Overlaps(this Rectangle a, Rectangle b, bool allowInverse = false)
    {
        var (first, second) = (Measure(a), Measure(b));
        return Vector2.GreaterThanAll(first.Max, second.Min) && Vector2.GreaterThanAll(second.Max, first.Min);

        Area Measure(Rectangle rect)
        {
            var area = rect.WorldRect();
            return allowInverse ? Area.Between(Vector2.Min(area.Min, area.Max), Vector2.Max(area.Min, area.Max)) : area;
        }
    }
}
