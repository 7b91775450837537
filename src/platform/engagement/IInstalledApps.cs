namespace Zorvane.Platform;

/// <summary>Asks the system about other programs.</summary>
public interface IInstalledApps
{
    bool IsInstalled(string packageId);
}
