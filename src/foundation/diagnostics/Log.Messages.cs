namespace Zorvane.Foundation.Diagnostics;

public sealed partial class Log
{
    public static string TimeStamp() => $"[{Clock.UtcNow}]";

    public static string TransformToString(params object?[] content) =>
        TimeStamp() + (content is [var only] ? $" {only}" : Each(content, "\n\t"));

    public static string PrepareMessageForServer(string str) => str.Replace("\n\t", "&&&");

    /// <summary>Writes to the console only, and only under an empty tag or a custom one.</summary>
    public static void Test(string tag, params object?[] content)
    {
        if (string.IsNullOrEmpty(tag) || ContainsTag(tag))
            EngineLog.Info($"[{tag}]{Each(content, after: "\n")}");
    }

    public static void Debug(params object?[] content) => EngineLog.Info(Each(content, after: "\n"));

    public static void _Debug(string content, LOG_PRIORITY priority)
    {
        if (priority <= LOG_PRIORITY.INFO)
            EngineLog.Info(content);
        else if (priority == LOG_PRIORITY.WARNING)
            EngineLog.Warning(content);
        else if (priority != LOG_PRIORITY.NONE)
            EngineLog.Error(content);
    }

    public static void Info(params object?[] content) => UpdateLog(TransformToString(content), LOG_PRIORITY.INFO);

    public static void Warning(params object?[] content) => UpdateLog(TransformToString(content), LOG_PRIORITY.WARNING);

    public static void Error(params object?[] content) => UpdateLog(TransformToString(content), LOG_PRIORITY.ERROR);

    public static void Fatal(params object?[] content) => UpdateLog(TransformToString(content), LOG_PRIORITY.FATAL);

    public static void AddToDebug(string str) => EngineLog.Info(str);

    public static void AddToLog(string[] str) =>
        UpdateLog(TimeStamp() + (str is [var only] ? $" {only}" : $"\n{Each(str, "\t")}"), LOG_PRIORITY.DEBUG);

    public static void AddToLog(
        string _class, string _function, string _message, string? _exception = null, params object?[] args)
    {
        string exception = _exception is null ? "" : $"\t{_exception}";
        string arguments = args.Length == 0 ? "" : $"\tArgs:{Each(args, "\t\t- ")}";
        UpdateLog($"{TimeStamp()}\n\t{_class}\t{_function}\t{_message}{exception}{arguments}\n", LOG_PRIORITY.DEBUG);
    }

    static string Each(IEnumerable<object?> elements, string before = "", string after = "") =>
        string.Concat(elements.Select(element => $"{before}{element}{after}"));
}
