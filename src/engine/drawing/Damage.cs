using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>The parts of the window that must be drawn again, as a few patches that do not overlap.</summary>
sealed class Damage
{
    // Every patch goes through all the graphics, so beyond this many, one large patch is quicker.
    const int MostPatches = 64;

    readonly List<SKRectI> patches = new(MostPatches);

    public ReadOnlySpan<SKRectI> Patches => CollectionsMarshal.AsSpan(patches);

    /// <summary>The box around all patches.</summary>
    public SKRectI Bounds { get; private set; }

    public void Clear()
    {
        patches.Clear();
        Bounds = default;
    }

    public void Add(SKRect area)
    {
        if (!(area.Width > 0 && area.Height > 0))
            return;
        var patch = SKRectI.Ceiling(area, outwards: true);
        Bounds = patches.Count == 0 ? patch : SKRectI.Union(Bounds, patch);
        if (patches.Count == MostPatches)
            patch = Bounds;
        for (int i = patches.Count - 1; i >= 0; i--)
        {
            if (patches[i].Contains(patch))
                return;
            if (!patches[i].IntersectsWith(patch))
                continue;
            // Having grown, it may reach patches that it passed before.
            patch = SKRectI.Union(patch, patches[i]);
            patches.RemoveAt(i);
            i = patches.Count;
        }
        patches.Add(patch);
    }
}
