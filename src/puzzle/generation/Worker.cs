namespace Zorvane.Puzzle.Generation;

/// <summary>A job on a thread of its own, which works step by step until it, or anyone else, stops it.</summary>
public abstract class Worker
{
    readonly Lock stopLock = new(), progressLock = new();
    bool stopping, stopped;
    float progress;

    /// <summary>Called on the worker's thread once it has stopped.</summary>
    public Action? OnStopped { get; set; }

    public bool Stopping
    {
        get { lock (stopLock) return stopping; }
    }

    public bool Stopped
    {
        get { lock (stopLock) return stopped; }
    }

    public float Progress
    {
        get { lock (progressLock) return progress; }
        protected set { lock (progressLock) progress = value; }
    }

    protected abstract void DoWork();

    protected virtual void Begin()
    {
    }

    public virtual void StartWorker() => Workers.Run(Run);

    protected virtual void SetStopped()
    {
        lock (stopLock)
            stopped = true;
        OnStopped?.Invoke();
    }

    public void Stop()
    {
        lock (stopLock)
            stopping = true;
    }

    void Run()
    {
        try
        {
            Begin();
            while (!Stopping)
                DoWork();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
        finally
        {
            SetStopped();
        }
    }
}
