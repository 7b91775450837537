namespace Zorvane.Puzzle.Generation;

/// <summary>Watches a worker from the frame loop, so that its result is taken up on the main thread.</summary>
public sealed class WorkerBehaviour : Component
{
    readonly Action<Worker> finishedCallback;
    Worker? worker;
    bool aborted;

    WorkerBehaviour(Worker worker, Action<Worker> finishedCallback) =>
        (this.worker, this.finishedCallback) = (worker, finishedCallback);

    public static WorkerBehaviour StartWorker(Worker worker, Action<Worker> finishedCallback)
    {
        var watcher = new SceneObject("worker").Add(new WorkerBehaviour(worker, finishedCallback));
        worker.StartWorker();
        return watcher;
    }

    /// <summary>Stops the worker; the callback will never be called.</summary>
    public void Abort()
    {
        aborted = true;
        worker?.Stop();
    }

    protected override void OnFrame()
    {
        if (worker is not { Stopped: true } finished)
            return;

        worker = null;
        Object.Destroy();
        if (!aborted)
            finishedCallback(finished);
    }

    protected override void OnQuit() => Abort();

    protected override void OnDestroy() => Abort();
}
