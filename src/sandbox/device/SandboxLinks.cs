using Zorvane.Platform;

namespace Zorvane.Sandbox;

/// <summary>Passes web and mail links on to the desktop. Links can come from outside, so nothing else gets through.</summary>
public sealed class SandboxLinks : ILinkOpener
{
    readonly List<string> opened = [];

    /// <summary>Hands a link to the desktop and answers whether a program took it. With none, links are only noted.</summary>
    public Func<string, Task<bool>>? Launcher { get; set; }

    public IReadOnlyList<string> Opened => opened;

    public void Open(string url, Action? notTaken = null)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            EngineLog.Warning($"Only web and mail links are opened, not \"{url}\".");
            return;
        }
        opened.Add(url);
        if (Launcher is { } launcher)
            _ = Launch(launcher, link, notTaken);
    }

    // The desktop may take a while to answer; the game goes on meanwhile, and hears the answer on its main thread.
    static async Task Launch(Func<string, Task<bool>> launcher, Uri link, Action? notTaken)
    {
        if (await launcher(link.AbsoluteUri))
            return;
        EngineLog.Warning($"No program took the {link.Scheme} link.");
        notTaken?.Invoke();
    }
}
