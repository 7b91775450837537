/*
 * Walks the active scene tree depth first, handing transform, draw layer and clipping down from
 * parent to child, and gathers the best target so far in the struct's own fields, so one instance
 * serves one search.
 */
namespace Zorvane.Engine;

/// <summary>Finds the foremost pointer target at a point, by the same order in which things are drawn.</summary>
struct HitSearch(Vector2 point)
{
    SceneObject? found;
    int foundLayer = int.MinValue;

    public SceneObject? Run()
    {
        foreach (var root in Runtime.Current.World.Roots)
            Visit(root, Matrix3x2.Identity, 0, clipped: false);
        return found;
    }

    void Visit(SceneObject node, in Matrix3x2 parentToWorld, int layer, bool clipped)
    {
        if (!node.IsActiveInScene || node.FadingGroup is { BlocksPointer: false })
            return;
        var world = node.Rect.Within(parentToWorld);
        // A lifted node leaves its parents' clipping behind, which is why clipped subtrees are
        // still walked.
        if (node.DrawLayer is { IsRunning: true } lifted)
            (layer, clipped) = (lifted.Order, false);
        clipped |= node.Clip is { IsRunning: true } clip && !clip.Lets(point);
        // On equal layers the later node wins: children over parents, later siblings over earlier
        // ones.
        if (node.TakesPointer && !clipped && layer >= foundLayer && Covers(node, world))
            (found, foundLayer) = (node, layer);
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], world, layer, clipped);
    }

    /// <summary>
    /// A world matrix without an inverse, such as one scaled to zero, covers nothing.
    /// </summary>
    readonly bool Covers(SceneObject node, in Matrix3x2 world) =>
        Matrix3x2.Invert(world, out var inverse)
        && node.Rect.Bounds.Contains(Vector2.Transform(point, inverse))
        && node.Components.Any(component => component is IPointerTarget && component.IsRunning);
}
