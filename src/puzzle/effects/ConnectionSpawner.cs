/*
 * Keeps a list of the dots taken from the pool and late in each frame measures each pair i < j, so
 * the work grows with the square of their number. A pair's indices are the key of its line, which
 * is borrowed from a second pool while the dots are near and given back once they part.
 */
using Zorvane.Foundation;

namespace Zorvane.Puzzle.Effects;

/// <summary>Spawns drifting dots, and joins any two that come close with a line that grows stronger as they near.</summary>
public sealed class ConnectionSpawner : ObjectSpawner
{
    /// <summary>
    /// A dot keeps its index for good, because activeUiLines refers to dots by index.
    /// </summary>
    readonly List<SpawnObject> spawnedObjs = [];
    readonly Dictionary<(int i, int j), UILine> activeUiLines = [];
    ObjectPool uiLinePool = null!;

    /// <summary>The distance below which two dots are joined.</summary>
    public float dotLineThreshold1 { get; init; }

    /// <summary>The distance at which a line is as opaque as its dots.</summary>
    public float dotLineThreshold2 { get; init; }

    public required Func<SceneObject> uiLineTemplate { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        uiLinePool = new ObjectPool(uiLineTemplate, 0, Object, PoolBehaviour.FadingGroup);
    }

    protected override void SpawnObject()
    {
        var dot = spawnObjectPool.GetObject<SpawnObject>(out bool instantiated);
        dot.Spawned();
        // A reused dot is in the list already; adding it again would pair it with itself.
        if (instantiated)
            spawnedObjs.Add(dot);
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < spawnedObjs.Count; i++)
        {
            for (int j = i + 1; j < spawnedObjs.Count; j++)
                UpdateLine(i, j);
        }
    }

    void UpdateLine(int i, int j)
    {
        var (from, to) = (spawnedObjs[i], spawnedObjs[j]);
        float distance = Vector2.Distance(from.Rect.Position, to.Rect.Position);
        if (distance >= dotLineThreshold1)
        {
            if (activeUiLines.Remove((i, j), out var parted))
                ObjectPool.ReturnObjectToPool(parted.Object);
            return;
        }

        if (!activeUiLines.TryGetValue((i, j), out var line))
            activeUiLines[(i, j)] = line = uiLinePool.GetObject<UILine>();

        // With thresholds of 100 and 50, a distance of 75 gives 0.5 and one of 25 gives 1.5. The
        // two thresholds must differ.
        float closeness = (dotLineThreshold1 - distance) / (dotLineThreshold1 - dotLineThreshold2);
        Utilities.SetAlpha(line, closeness * from.CG.Alpha * to.CG.Alpha);
        line.LinePoints.Clear();
        line.LinePoints.Add(from.Rect.Position);
        line.LinePoints.Add(to.Rect.Position);
        line.LinePointsUpdated();
    }
}
