/*
 * Each method passes straight to the engine's log at its own level, and all but LogException first
 * build their text in Describe.
 */
namespace Zorvane.Foundation.Diagnostics;

/// <summary>Writes to the engine's log, naming the object that a message is about.</summary>
public static class CDebug
{
    public static void Log(object? message, object? context = null) => EngineLog.Info(Describe(message, context));

    public static void LogWarning(object? message, object? context = null) => EngineLog.Warning(Describe(message, context));

    public static void LogError(object? message, object? context = null) => EngineLog.Error(Describe(message, context));

    public static void LogException(Exception exception) => EngineLog.Exception(exception);

    /// <summary>
    /// A null message becomes empty text; message "Lost" with context "Door" gives "Lost [Door]".
    /// </summary>
    static string Describe(object? message, object? context) => context is null ? $"{message}" : $"{message} [{context}]";
}
