/*
 * Carries actions from any thread to the main thread through a shared list that is guarded by its
 * own lock. executeInUpdate appends to it; OnFrame moves the batch into a private copy and runs
 * that copy after letting go of the lock. executeRoutine uses the same path, but needs the host
 * component, so initMainThreadQueue has to come first.
 */
using System.Collections;

namespace Zorvane.Foundation;

/// <summary>Runs other threads' actions on the main thread, a batch each frame; what they queue waits for the next.</summary>
public sealed class MainThreadQueue : Component
{
    static readonly PerGame<MainThreadQueue?> instance = new();
    static readonly PerGame<List<Action>> actionQueuesUpdateFunc = new(() => []);
    /// <summary>
    /// True means that nothing waits, so an idle frame returns without taking the lock. It changes
    /// only inside the lock, together with the list.
    /// </summary>
    static readonly PerGame<bool> noActionQueueToExecuteUpdateFunc = new(() => true);

    readonly List<Action> actionCopiedQueueUpdateFunc = [];

    /// <summary>Whether tools that list the scene's objects should show this one.</summary>
    public bool IsVisible { get; private init; }

    public static void initMainThreadQueue(bool visible = false)
    {
        if (!Runtime.Exists || instance.Value is not null)
            return;
        var host = new SceneObject("MainThreadExecuter") { SurvivesSceneLoads = true };
        instance.Value = host.Add(new MainThreadQueue { IsVisible = visible });
    }

    public static void executeInUpdate(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (actionQueuesUpdateFunc.Value)
        {
            actionQueuesUpdateFunc.Value.Add(action);
            noActionQueueToExecuteUpdateFunc.Value = false;
        }
    }

    public static void executeRoutine(IEnumerator routine)
    {
        // With no host to run it, the routine is dropped.
        if (instance.Value is { } host)
            executeInUpdate(() => host.StartRoutine(routine));
    }

    protected override void OnCreate() => Object.SurvivesSceneLoads = true;

    protected override void OnFrame()
    {
        if (noActionQueueToExecuteUpdateFunc.Value)
            return;
        actionCopiedQueueUpdateFunc.Clear();
        lock (actionQueuesUpdateFunc.Value)
        {
            actionCopiedQueueUpdateFunc.AddRange(actionQueuesUpdateFunc.Value);
            actionQueuesUpdateFunc.Value.Clear();
            noActionQueueToExecuteUpdateFunc.Value = true;
        }
        // The lock is free by now, so an action may queue another one without changing the list
        // being walked.
        foreach (var action in actionCopiedQueueUpdateFunc)
            action();
    }

    protected override void OnDisable()
    {
        if (instance.Value == this)
            instance.Value = null;
    }
}
