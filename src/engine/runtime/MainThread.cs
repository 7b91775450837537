using System.Collections.Concurrent;

namespace Zorvane.Engine;

/// <summary>Brings awaited continuations and posted work back into the frame loop.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    volatile bool closed;

    internal MainThread()
    {
    }

    /// <summary>Runs an action in the frame loop; callable from any thread.</summary>
    public static void Post(Action action) => Runtime.Current.MainThread.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (!closed)
            posted.Enqueue((d, state));
    }

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted()
    {
        // What is posted meanwhile waits for the next frame, so a loop of awaits cannot hold this one.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Runtime.Report(error);
            }
        }
    }

    internal void Close()
    {
        closed = true;
        posted.Clear();
    }
}
