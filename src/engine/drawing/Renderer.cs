using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Draws again only the part of the window in which this frame differs from the last.</summary>
sealed class Renderer : IDisposable
{
    readonly GraphicPainter painter = new();
    DrawList current = new(), previous = new();
    long frame = 1;

    public SKRectI Draw(SKCanvas canvas, List<SceneObject> roots, bool everything)
    {
        frame++;
        (current, previous) = (previous, current);
        current.Collect(roots);
        var window = SKRectI.Create(Display.Width, Display.Height);
        var changed = everything ? window : SKRectI.Intersect(window, SKRectI.Ceiling(Changes(), outwards: true));
        if (changed.Width > 0 && changed.Height > 0)
            Paint(canvas, changed, everything);
        Remember();
        return changed;
    }

    public void Dispose() => painter.Dispose();

    SKRect Changes()
    {
        var changed = SKRect.Empty;
        int foremost = -1;
        foreach (ref readonly var item in current.Items)
        {
            ref var memory = ref item.Graphic.Memory;
            bool wasShown = memory.LastFrame == frame - 1;
            if (!wasShown || !memory.IsCurrent || memory.LastIndex < foremost || memory.LastItem != item)
                changed = Union(Union(changed, item.Cover), wasShown ? memory.LastItem.Cover : default);
            if (wasShown)
                foremost = Math.Max(foremost, memory.LastIndex);
            memory.LastFrame = frame;
        }
        foreach (ref readonly var item in previous.Items)
        {
            if (item.Graphic.Memory.LastFrame != frame)
                changed = Union(changed, item.Cover);
        }
        return changed;
    }

    void Paint(SKCanvas canvas, SKRectI changed, bool sharpest)
    {
        var items = current.Items;
        painter.BeginFrame();
        int restore = canvas.Save();
        canvas.ClipRect(changed);
        if (items.IsEmpty || !Hides(items[0], changed))
            canvas.Clear(SKColors.Black);
        foreach (ref readonly var item in items)
        {
            if (!item.Cover.IntersectsWith(changed))
                continue;
            try
            {
                painter.Draw(canvas, item, sharpest);
            }
            catch (Exception error)
            {
                canvas.RestoreToCount(restore + 1);
                item.Graphic.Enabled = false;
                Runtime.Report(error);
            }
        }
        canvas.RestoreToCount(restore);
    }

    void Remember()
    {
        var items = current.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref var memory = ref items[i].Graphic.Memory;
            (memory.LastItem, memory.LastFrame, memory.LastIndex) = (items[i], frame, i);
        }
    }

    static bool Hides(in DrawItem item, SKRectI area) =>
        item is { Graphic.IsOpaque: true, Opacity: 1, Fill: 1, Clip.Shaped: null, Matrix: { SkewX: 0, SkewY: 0 } }
        && SKRect.Intersect(item.Clip.Box, SKRect.Inflate(item.Matrix.MapRect(item.Graphic.Ink), 0.01f, 0.01f)).Contains(area);

    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);
}
