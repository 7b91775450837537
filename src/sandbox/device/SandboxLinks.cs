using Zorvane.Platform;

namespace Zorvane.Sandbox;

/// <summary>Passes web and mail links on to the desktop. Links can come from outside, so nothing else gets through.</summary>
public sealed class SandboxLinks : ILinkOpener
{
    readonly List<string> opened = [];

    /// <summary>Hands a link to the desktop and says whether it was taken. With none, links are only noted.</summary>
    public Func<string, bool>? Launcher { get; set; }

    public IReadOnlyList<string> Opened => opened;

    public void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            EngineLog.Warning($"Only web and mail links are opened, not \"{url}\".");
            return;
        }
        opened.Add(url);
        if (Launcher?.Invoke(link.AbsoluteUri) == false)
            EngineLog.Warning($"No program took the {link.Scheme} link.");
    }
}
