namespace Zorvane.Foundation.Diagnostics;

/// <summary>A message and when it was written, as a plain record.</summary>
public sealed class LogEntry
{
    public string timestamp = "";
    public string message = "";
}
