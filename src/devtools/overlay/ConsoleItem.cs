namespace Zorvane.DevTools.Overlay;

/// <summary>One line of the console.</summary>
public readonly record struct ConsoleItem(string Log, string Stacktrace, LogType LogType, bool IsSelected = false);
