namespace Zorvane.Platform;

/// <summary>The system's clipboard. Main thread only.</summary>
public interface IClipboard
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    string Text { get; set; }
}
