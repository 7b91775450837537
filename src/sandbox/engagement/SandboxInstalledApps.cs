using Zorvane.Platform;

namespace Zorvane.Sandbox.Engagement;

/// <summary>Takes the packages named in the settings for installed.</summary>
public sealed class SandboxInstalledApps(IEnumerable<string> packages) : IInstalledApps
{
    public HashSet<string> Packages { get; } = [.. packages];

    public bool IsInstalled(string packageId) => Packages.Contains(packageId);
}
