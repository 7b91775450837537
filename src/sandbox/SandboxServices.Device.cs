using Zorvane.Platform;

namespace Zorvane.Sandbox;

public sealed partial class SandboxServices
{
    public SandboxDevice Device { get; } = Provide<IDevice, SandboxDevice>(new(Path.Combine(Folder, "device-id")));

    public SandboxLinks Links { get; } = Provide<ILinkOpener, SandboxLinks>(new());

    public SandboxCrashReporter CrashReporter { get; } = Provide<ICrashReporter, SandboxCrashReporter>(new(events));

    public SandboxProbe Probe { get; } = Provide<IConnectivityProbe, SandboxProbe>(new(network));

    public SandboxActivity Activity { get; } = Provide<IHostActivity, SandboxActivity>(new());

    /// <summary>
    /// Connects the stand-ins to the user's desktop: its language and its link opener. Without this a game is in American
    /// English and only notes the links it would open, so that tests are alike on every machine.
    /// </summary>
    public void UseDesktop(Func<string, Task<bool>> openLink)
    {
        Device.LanguageTag = DesktopFacts.LanguageTag() ?? Device.LanguageTag;
        Links.Launcher = openLink;
    }
}
