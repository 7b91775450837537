using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Zorvane.Desktop;

/// <summary>
/// The terminal of a windowed program on Windows. The system gives such a program none, so it joins the one that it was
/// started from, if any.
/// </summary>
[SupportedOSPlatform("windows")]
static partial class WindowsTerminal
{
    const int StandardOutput = -11, StandardError = -12;
    const uint StarterProcess = uint.MaxValue;

    /// <summary>
    /// Joins the terminal that the program was started from, if any, before the first use of the console. True when the
    /// output goes into a file or a pipe instead, which joining would not change.
    /// </summary>
    public static bool JoinUnlessCaptured()
    {
        if (IsOpen(GetStdHandle(StandardError)) || IsOpen(GetStdHandle(StandardOutput)))
            return true;
        // Started from the file manager, there is no terminal to join, and nothing to print on.
        _ = AttachConsole(StarterProcess);
        return false;
    }

    static bool IsOpen(nint handle) => handle is not 0 and not -1;

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);
}
