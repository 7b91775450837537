namespace Zorvane.Platform;

/// <summary>Where the player stands with the consent form. Obtained means answered, not agreed.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
