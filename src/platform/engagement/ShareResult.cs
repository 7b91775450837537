namespace Zorvane.Platform;

/// <summary>How the share sheet was left.</summary>
public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}
