namespace Zorvane.Platform;

/// <summary>Hands web and mail links to the user's browser or mail program.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an http, https or mailto link; any other is refused with a warning in the log.</summary>
    void Open(string url);
}
