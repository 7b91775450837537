namespace Zorvane.Platform;

/// <summary>The advert network's consent module. Its answers carry an error's message, or null when all went well.</summary>
public interface IConsentModule
{
    /// <summary>Kept from run to run, so it can be read before any update.</summary>
    ConsentStatus Status { get; }

    PrivacyOptionsRequirement PrivacyOptions { get; }

    /// <summary>Finds out whether this player has to be asked.</summary>
    void RequestUpdate(bool underAgeOfConsent, Action<string?> onAnswer);

    void LoadAndShowFormIfRequired(Action<string?> onDismissed);

    void LoadForm(Action<IConsentForm?, string?> onAnswer);

    void Reset();
}
