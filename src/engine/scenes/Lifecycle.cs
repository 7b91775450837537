/*
 * Turns changes of a component's switches into hook calls. Refresh disables at once but puts a
 * component to be enabled in waking, and the end of the outermost hold runs Create and then Enable
 * on that batch. Enable also offers it to the hook lists and queues its OnStart, which RunStarts
 * calls later. Doomed components and objects wait in queues until DestroyDoomed.
 */
namespace Zorvane.Engine;

/// <summary>Takes components through their hooks, from creation to destruction.</summary>
sealed class Lifecycle
{
    readonly HookList[] hookLists = [new(Hook.FixedStep), new(Hook.Frame), new(Hook.LateFrame)];
    readonly Queue<Component> unstarted = new();
    readonly Queue<Component> doomedComponents = new();
    readonly Queue<SceneObject> doomedObjects = new();
    List<Component> waking = [];
    List<Component>? spare;
    int holds;

    /// <summary>Holds back creation and enable hooks until the outermost hold ends, so they meet a finished scene.</summary>
    public Hold HoldHooks()
    {
        holds++;
        return new(this);
    }

    /// <summary>Runs the hooks that a change of the component's or its object's switches calls for.</summary>
    public void Refresh(Component component)
    {
        if (component.IsRunning)
        {
            if (!ShouldRun(component))
                Disable(component);
        }
        else if (component.Object.IsActiveInScene)
        {
            using (HoldHooks())
                waking.Add(component);
        }
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // One disabled before its start is dropped here and queued again by Enable; one that
            // is in the queue twice is started only once.
            if (!component.IsRunning || component.IsStarted)
                continue;
            component.IsStarted = true;
            Runtime.Guard(component, static each => each.OnStart());
        }
    }

    public void Run(Hook hook)
    {
        hookLists[(int)hook].Run();
        RunStarts();
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(SceneObject target) => doomedObjects.Enqueue(target);

    public void DestroyDoomed()
    {
        // Goes on until both queues are empty, so what a destroy hook dooms goes in the same call.
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                Destroy(component);
            else
                doomedObjects.Dequeue().DestroyNow();
        }
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyed)
            return;
        // Set before the hooks run, so a hook that destroys the component again returns at once
        // and none can enable it again.
        component.IsDestroyed = true;
        if (component.IsRunning)
            Disable(component);
        if (component.IsCreated)
            Runtime.Guard(component, static each => each.OnDestroy());
        component.Object.Detach(component);
    }

    static bool ShouldRun(Component component) =>
        component is { Enabled: true, IsDestroyed: false, Object.IsActiveInScene: true };

    static void Disable(Component component)
    {
        component.IsRunning = false;
        Runtime.Guard(component, static each => each.OnDisable());
    }

    void Release()
    {
        if (--holds > 0 || waking.Count == 0)
            return;
        // OrderBy is stable: priorities 5, 0, 0 run as 0, 0, 5, with the zeros in the order they
        // woke. The swap that follows gives hooks that wake others a different list, so the loops
        // never see due change.
        var due = waking.Exists(component => component.Priority != 0) ? [.. waking.OrderBy(each => each.Priority)] : waking;
        (waking, spare) = (spare ?? [], null);
        // Two passes, so that an OnEnable finds the OnCreate hooks of its batch already run.
        foreach (var component in due)
            Create(component);
        foreach (var component in due)
            Enable(component);
        due.Clear();
        spare = due;
    }

    void Create(Component component)
    {
        if (component.IsCreated || component.IsDestroyed || !component.Object.IsActiveInScene)
            return;
        component.IsCreated = true;
        Runtime.Guard(component, static each => each.OnCreate());
    }

    void Enable(Component component)
    {
        // Checked again, since a hook run earlier in the batch may have switched the component off
        // or destroyed it.
        if (component.IsRunning || !component.IsCreated || !ShouldRun(component))
            return;
        component.IsRunning = true;
        foreach (var list in hookLists)
            list.Offer(component);
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        Runtime.Guard(component, static each => each.OnEnable());
    }

    public readonly struct Hold(Lifecycle lifecycle) : IDisposable
    {
        public void Dispose() => lifecycle.Release();
    }
}
