using System.Collections.Concurrent;

namespace Zorvane.Foundation;

/// <summary>Runs other threads' actions on the main thread. Read its instance there before another thread uses it.</summary>
public sealed class ThreadHelper : SceneSingleton<ThreadHelper>
{
    readonly ConcurrentQueue<Action?> _ExecutionQueue = new();

    public static void RunOnMainThread(Action? action) => Instance._ExecutionQueue.Enqueue(action);

    protected override void OnFrame()
    {
        while (_ExecutionQueue.TryDequeue(out var action))
            action?.Invoke();
    }
}
