namespace Zorvane.Platform;

/// <summary>Hands web and mail links to the user's browser or mail program.</summary>
public interface ILinkOpener
{
    /// <summary>
    /// Opens an http, https or mailto link; any other is refused with a warning in the log. When no program takes the link,
    /// <paramref name="notTaken"/> runs on the main thread, so that the player can be told where to go instead.
    /// </summary>
    void Open(string url, Action? notTaken = null);
}
