namespace Zorvane.Platform;

/// <summary>Whether the game must offer a way back to the consent form.</summary>
public enum PrivacyOptionsRequirement
{
    Unknown,
    NotRequired,
    Required,
}
