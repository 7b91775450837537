using System.Collections;
using System.Runtime.CompilerServices;

namespace Zorvane.Foundation;

/// <summary>Keeps used copies of any template for reuse, and now and then destroys the surplus.</summary>
public sealed class Recycler : UIWidget
{
    public SceneObject RecycleBin = null!;
    public float CleanupDelay = 10;
    public int DefaultMaxObjects = 10;

    readonly Dictionary<int, RecycleQueue> _Bin = [];
    readonly Dictionary<Delegate, int> templateIds = [];
    readonly ConditionalWeakTable<Component, Delegate> origins = [];

    /// <summary>The key of a template's queue. It is negative, and so never the id of an object.</summary>
    public int IdOf(Delegate template)
    {
        templateIds.TryAdd(template, ~templateIds.Count);
        return templateIds[template];
    }

    /// <summary>The oldest recycled copy, still in the bin for the caller to place, or else a new one.</summary>
    public T Create<T>(Func<T> template) where T : Component =>
        _Bin.GetValueOrDefault(IdOf(template))?.Take() as T ?? Copy(template);

    /// <summary>Files a copy with its template's; an item that was not made here goes under its object's id.</summary>
    public void Recycle(Component item)
    {
        int id = origins.TryGetValue(item, out var template) ? IdOf(template) : item.Object.Id;
        InitializeQueue(id, DefaultMaxObjects);
        _Bin[id].Add(item);
        item.Object.SetParent(RecycleBin);
    }

    public void InitializeQueue(int pID, int maxObjects) => _Bin.TryAdd(pID, new(maxObjects));

    public void InitializeQueue<T>(Func<T> template, int maxObjects, int preWarmAmount) where T : Component
    {
        InitializeQueue(IdOf(template), maxObjects);
        for (int i = 0; i < Math.Min(maxObjects, preWarmAmount); i++)
            Recycle(Copy(template));
    }

    protected override void Build() => RecycleBin ??= Object.AddChild(nameof(RecycleBin));

    protected override void OnStart()
    {
        RecycleBin.SetActive(false);
        if (CleanupDelay > 0)
            StartRoutine(TrimForever());
    }

    T Copy<T>(Func<T> template) where T : Component
    {
        var copy = template();
        origins.Add(copy, template);
        return copy;
    }

    IEnumerator TrimForever()
    {
        while (true)
        {
            yield return Wait.Seconds(CleanupDelay);
            foreach (var queue in _Bin.Values)
                queue.Trim();
        }
    }
}
