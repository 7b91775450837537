using System.ComponentModel;
using System.Diagnostics;

namespace Zorvane.Desktop;

/// <summary>
/// Hands links to the desktop and finds out whether a program took them. Windows and macOS say so at once. Elsewhere the
/// desktop's opener is asked and its answer awaited: handed on blindly, a link that no program takes would vanish unseen.
/// </summary>
static class DesktopLinks
{
    // A program that takes a link in the foreground keeps the opener waiting until it is closed; by then it has been taken.
    static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(3);

    public static Task<bool> Open(string link) =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? Task.FromResult((bool)SDL_OpenURL(link))
            : Workers.Run(() => AskOpener(link));

    static bool AskOpener(string link)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open", [link]))!;
            if (!opener.WaitForExit(LongestAnswer))
                return true;
            if (opener.ExitCode != 0)
                EngineLog.Info($"The desktop's opener refused the link with code {opener.ExitCode}.");
            return opener.ExitCode == 0;
        }
        catch (Win32Exception error)
        {
            EngineLog.Info($"This desktop has no opener for links: {error.Message}");
            return false;
        }
    }
}
