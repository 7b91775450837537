/*
 * Starts a separate helper process for each notice, chosen by the operating system, and does not
 * wait for it. Show adds the common settings to what Command builds, and a helper that cannot be
 * started costs only a log line.
 */
using System.ComponentModel;
using System.Diagnostics;
using Zorvane.Platform;

namespace Zorvane.Desktop;

/// <summary>Shows notices through the system's own tool. The texts travel as data and are never part of a script.</summary>
sealed class DesktopNotifier : IDesktopNotifier
{
    const string MacScript = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    /// <summary>
    /// The balloon belongs to the tray icon, so the script stays alive for its 8 seconds before it
    /// removes the icon.
    /// </summary>
    const string WindowsScript = "Add-Type -AssemblyName System.Windows.Forms, System.Drawing; "
        + "$tray = New-Object Windows.Forms.NotifyIcon; $tray.Icon = [Drawing.SystemIcons]::Information; $tray.Visible = $true; "
        + "$tray.ShowBalloonTip(8000, $env:NOTICE_TITLE, $env:NOTICE_TEXT, 'None'); Start-Sleep 8; $tray.Dispose()";

    public void Show(string title, string text)
    {
        var command = Command(title, text);
        command.CreateNoWindow = true;
        try
        {
            // Dispose lets go of this program's handle only; the helper runs on by itself.
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            EngineLog.Info($"This desktop shows no notices: {error.Message}");
        }
    }

    static ProcessStartInfo Command(string title, string text)
    {
        if (OperatingSystem.IsWindows())
        {
            return new("powershell", ["-NoProfile", "-Command", WindowsScript])
            {
                Environment = { ["NOTICE_TITLE"] = title, ["NOTICE_TEXT"] = text },
            };
        }
        // The "--" ends the options, so a title such as "-5 lives" is read as text.
        return OperatingSystem.IsMacOS()
            ? new("osascript", ["-e", MacScript, "--", title, text])
            : new("notify-send", ["--app-name=Zorvane", "--", title, text]);
    }
}
