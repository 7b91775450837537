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

    /// <summary>Must come before the first use of the console; false when nobody would read what the program writes.</summary>
    public static bool Join() =>
        // Output sent into a file or a pipe is already on its way, and joining would not change where it goes.
        IsOpen(GetStdHandle(StandardError)) || IsOpen(GetStdHandle(StandardOutput)) || AttachConsole(StarterProcess);

    static bool IsOpen(nint handle) => handle is not 0 and not -1;

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);
}
