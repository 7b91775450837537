namespace Zorvane.DevTools.Overlay;

/// <summary>The kinds of line that the console tells apart.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
