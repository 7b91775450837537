namespace Zorvane.Platform;

/// <summary>Whether the system has what the cloud services need.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableOther,
}
