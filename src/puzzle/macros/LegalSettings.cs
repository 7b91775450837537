namespace Zorvane.Puzzle;

/// <summary>The "Legal" section of the settings file.</summary>
public sealed class LegalSettings
{
    public string PrivacyPolicyUrl { get; set; } = "https://www.tarvolin.example/privacy";
}
