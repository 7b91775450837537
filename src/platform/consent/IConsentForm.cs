namespace Zorvane.Platform;

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form; the answer is an error's message, or null when the player completed it.</summary>
    void Show(Action<string?> onDismissed);
}
