namespace Zorvane.Engine;

/// <summary>The running game's log; callable from any thread. With no game running, entries are dropped.</summary>
public static class EngineLog
{
    static readonly PerGame<Action<LogEntry>?> listeners = new();

    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Received { add => listeners.Value += value; remove => listeners.Value -= value; }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>For faults that nothing expected; one of these fails a headless test.</summary>
    public static void Exception(Exception error) =>
        Write(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    static void Write(LogEntry entry)
    {
        if (!Runtime.Exists)
            return;
        Runtime.Current.Setup.Log?.Invoke(entry);
        listeners.Value?.Invoke(entry);
    }
}
