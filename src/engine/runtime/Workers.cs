namespace Zorvane.Engine;

/// <summary>Background threads. They never keep the program from exiting, and a stepped host can wait for them.</summary>
public static class Workers
{
    static readonly PerGame<List<Task>> running = new(() => []);

    /// <summary>Runs work on a thread of its own. Await the task, or yield it from a routine, to wait for its end.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        // The thread is what is tracked, not the result: it ends only after whoever awaits the result has been posted
        // back, so a stepped host cannot run frames in between.
        var result = new Task<T>(work);
        Track(Task.Factory.StartNew(
            () => result.RunSynchronously(TaskScheduler.Default),
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
        return result;
    }

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Blocks until all work started so far has ended; false when the time ran out first.</summary>
    public static bool WaitForAll(TimeSpan timeout)
    {
        var tasks = running.Value;
        Task[] unfinished;
        lock (tasks)
        {
            tasks.RemoveAll(task => task.IsCompleted);
            if (tasks.Count == 0)
                return true;
            unfinished = [.. tasks];
        }
        return Task.WaitAny([Task.WhenAll(unfinished)], timeout) == 0;
    }

    static void Track(Task task)
    {
        if (!Runtime.Exists)
            return;
        var tasks = running.Value;
        lock (tasks)
        {
            tasks.RemoveAll(known => known.IsCompleted);
            tasks.Add(task);
        }
    }
}
