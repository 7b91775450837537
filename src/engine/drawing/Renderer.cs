/*
 * Collects the scene into a draw list, compares it with what each graphic's memory holds from the
 * last frame, and repaints the patches that differ. Two lists swap roles, so that the previous one
 * still tells which graphics are gone. The raster chooser shares that memory: it marks a picture
 * that does not yet suit its scale as not current, which brings the item back as damage in the
 * next frame.
 */
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Draws again only the parts of the window in which this frame differs from the last.</summary>
sealed class Renderer : IDisposable
{
    readonly RasterChooser rasters = new();
    readonly GraphicPainter painter = new();
    readonly Damage damage = new();
    DrawList current = new(), previous = new();
    /// <summary>
    /// Starts at 1, so that a graphic whose LastFrame is still 0 does not pass for shown in the
    /// first draw.
    /// </summary>
    long frame = 1;

    public SKRectI Draw(Surface window, List<SceneObject> roots, bool everything)
    {
        frame++;
        (current, previous) = (previous, current);
        current.Collect(roots);
        damage.Clear();
        if (everything)
            damage.Add(SKRect.Create(Display.Width, Display.Height));
        else
            FindChanges();
        if (!damage.Patches.IsEmpty)
            Paint(window, everything);
        Remember();
        return SKRectI.Intersect(damage.Bounds, window.Pixels.Bounds);
    }

    public void Dispose()
    {
        rasters.Dispose();
        painter.Dispose();
    }

    void FindChanges()
    {
        int foremost = -1;
        foreach (ref readonly var item in current.Items)
        {
            ref var memory = ref item.Graphic.Memory;
            bool wasShown = memory.LastFrame == frame - 1;
            // An index below the foremost means that the item now lies over one it used to lie
            // under. If A, B, C become C, A, B, then C sets foremost to 2, and A (0) and B (1) are
            // redrawn.
            if (!wasShown || !memory.IsCurrent || memory.LastIndex < foremost || memory.LastItem != item)
            {
                damage.Add(item.Cover);
                damage.Add(wasShown ? memory.LastItem.Cover : default);
            }
            if (wasShown)
                foremost = Math.Max(foremost, memory.LastIndex);
            memory.LastFrame = frame;
        }
        foreach (ref readonly var item in previous.Items)
        {
            if (item.Graphic.Memory.LastFrame != frame)
                damage.Add(item.Cover);
        }
    }

    void Paint(Surface window, bool sharpest)
    {
        var items = current.Items;
        rasters.BeginFrame();
        foreach (var patch in damage.Patches)
        {
            if (items.IsEmpty || !Hides(items[0], patch))
                window.Blacken(patch);
        }
        foreach (ref readonly var item in items)
        {
            try
            {
                Paint(window, item, sharpest);
            }
            catch (Exception error)
            {
                // Undoes saves that the failed graphic left open, so that its clip and matrix do
                // not affect the items after it.
                window.Canvas.RestoreToCount(1);
                item.Graphic.Enabled = false;
                Runtime.Report(error);
            }
        }
    }

    void Paint(Surface window, in DrawItem item, bool sharpest)
    {
        var cover = item.Pixels;
        bool isChosen = false;
        // Also for items outside the patches, or the cache could drop pictures that are still on
        // screen.
        rasters.Keep(item.Graphic);
        foreach (var patch in damage.Patches)
        {
            if (!cover.IntersectsWith(patch))
                continue;
            if (!isChosen)
                rasters.Choose(item, sharpest);
            isChosen = true;
            painter.Draw(window, item, patch);
        }
    }

    /// <summary>
    /// Runs after painting, because the chooser compares an item's scale with LastItem to see
    /// whether it rests.
    /// </summary>
    void Remember()
    {
        var items = current.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref var memory = ref items[i].Graphic.Memory;
            (memory.LastItem, memory.LastFrame, memory.LastIndex) = (items[i], frame, i);
        }
    }

    /// <summary>
    /// The small inflation forgives rounding: an edge at 799.995 still covers a patch that ends at
    /// 800.
    /// </summary>
    static bool Hides(in DrawItem item, SKRectI area) =>
        item is { Graphic.IsOpaque: true, Opacity: 1, Fill: 1, Clip.Shaped: null, Matrix: { SkewX: 0, SkewY: 0 } }
        && SKRect.Intersect(item.Clip.Box, SKRect.Inflate(item.Matrix.MapRect(item.Graphic.Ink), 0.01f, 0.01f)).Contains(area);
}
