/*
 * Walks the scene from the roots, parents before children, and turns each graphic that can show
 * into a DrawItem. Transform, opacity, layer and clip are handed down by value, so one branch
 * cannot disturb its siblings. Items and their sort keys lie in two parallel lists that Collect
 * refills, so a span taken from Items holds only until the next call.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>The graphics that show in a frame, from the back to the front.</summary>
sealed class DrawList
{
    const float Invisible = 1 / 512f;

    readonly List<DrawItem> items = [];
    readonly List<long> order = [];
    SKRect window;
    bool layered;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Collect(List<SceneObject> roots)
    {
        items.Clear();
        order.Clear();
        layered = false;
        window = SKRect.Create(Display.Width, Display.Height);
        foreach (var root in roots)
            Collect(root, Matrix3x2.Identity, 1, 0, new(window));
        if (layered)
            CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(items));
    }

    void Collect(SceneObject node, in Matrix3x2 parentToWorld, float opacity, int layer, ClipState clip)
    {
        opacity *= node.FadingGroup?.Alpha ?? 1;
        if (!node.IsActiveInScene || opacity < Invisible)
            return;
        var world = node.Rect.Within(parentToWorld);
        if (world.GetDeterminant() == 0)
            return;
        // A layer replaces the inherited order and drops the clips from above, so this must
        // precede the node's own clip; opacity still carries over.
        if (node.DrawLayer is { IsRunning: true } lifted)
            (layer, clip) = (lifted.Order, new(window));
        if (node.Clip is { IsRunning: true } clipper)
            clip = clip.Within(clipper, DeviceSpace.FromWorld(node.Rect.Bounds.Transform(world), (int)window.Height));
        if (node.Graphic is { IsRunning: true, FillAmount: > 0 } graphic && opacity * graphic.Alpha >= Invisible)
            Add(graphic, world, opacity * graphic.Alpha, layer, clip);
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], world, opacity, layer, clip);
    }

    void Add(Graphic graphic, in Matrix3x2 world, float opacity, int layer, in ClipState clip)
    {
        var ink = graphic.Ink;
        var matrix = DeviceSpace.FromPaintSpace(graphic.Rect, world, (int)window.Height);
        var cover = DeviceSpace.Cover(ink, matrix);
        // Cover adds two pixels on each side, so an empty ink has to be tested by itself.
        if (!(ink.Width > 0 && ink.Height > 0) || !cover.IntersectsWith(clip.Box))
            return;
        // Layer in the high half, tree position in the low: layer 1 at item 5 sorts after layer 0
        // at item 6. No two keys are equal, so the unstable sort keeps tree order within a layer.
        long place = ((long)layer << 32) + items.Count;
        layered |= order.Count > 0 && place < order[^1];
        order.Add(place);
        items.Add(new(graphic, matrix, Math.Min(opacity, 1), graphic.FillAmount, clip, SKRect.Intersect(cover, clip.Box)));
    }
}
