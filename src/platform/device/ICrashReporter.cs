namespace Zorvane.Platform;

/// <summary>Collects what a crash report should say about the run.</summary>
public interface ICrashReporter
{
    void SetCustomKey(string key, string? value);

    void Log(string message);

    /// <summary>Reports an error that the game survived.</summary>
    void LogException(Exception exception);
}
