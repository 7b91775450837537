namespace Zorvane.Platform;

/// <summary>Shows a notice outside the game's window, where the desktop has a way to.</summary>
public interface IDesktopNotifier
{
    void Show(string title, string text);
}
