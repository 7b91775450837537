using System.Globalization;
using Zorvane.Platform;
using Zorvane.Sandbox.Sheets;

namespace Zorvane.Sandbox.Adverts;

/// <summary>A consent module whose form accepts or refuses every purpose, and the preferences that keep the answer.</summary>
public sealed class SandboxConsent(SandboxNetwork network) : IConsentModule, IConsentForm, IConsentPreferences
{
    const string NoNetwork = "The network cannot be reached.";
    const int PurposeCount = 11;

    readonly StateFile<ConsentState> file = new(Path.Combine(SandboxServices.Folder, "consent.json"));

    /// <summary>Whether the player is somewhere that asks for consent.</summary>
    public bool IsRequired { get; set; } = Services.Settings<SandboxSettings>().ConsentRequired;

    /// <summary>When set, the form fails to show, with this message.</summary>
    public string? FormError { get; set; }

    public ConsentStatus Status => file.State.Status;

    public PrivacyOptionsRequirement PrivacyOptions => Status switch
    {
        ConsentStatus.Unknown => PrivacyOptionsRequirement.Unknown,
        ConsentStatus.NotRequired => PrivacyOptionsRequirement.NotRequired,
        _ => PrivacyOptionsRequirement.Required,
    };

    /// <summary>Stores an answer as the form's buttons do, so that a test can start with a player who has given one.</summary>
    public void Answer(bool accepts)
    {
        string purposes = new(accepts ? '1' : '0', PurposeCount);
        file.State.Preferences["IABTCF_gdprApplies"] = "1";
        file.State.Preferences["IABTCF_PurposeConsents"] = purposes;
        file.State.Preferences["IABTCF_PurposeLegitimateInterests"] = purposes;
        SetStatus(ConsentStatus.Obtained);
    }

    public void RequestUpdate(bool underAgeOfConsent, Action<string?> onAnswer) => network.Answer(() =>
    {
        if (Status != ConsentStatus.Obtained)
            SetStatus(IsRequired ? ConsentStatus.Required : ConsentStatus.NotRequired);
        onAnswer(null);
    }, () => onAnswer(NoNetwork));

    public void LoadAndShowFormIfRequired(Action<string?> onDismissed)
    {
        if (Status == ConsentStatus.Required)
            network.Answer(() => Show(onDismissed), () => onDismissed(NoNetwork));
        else
            NextTick.Run(() => onDismissed(null));
    }

    public void LoadForm(Action<IConsentForm?, string?> onAnswer) =>
        network.Answer(() => onAnswer(this, null), () => onAnswer(null, NoNetwork));

    public void Show(Action<string?> onDismissed)
    {
        if (FormError is { } error)
        {
            NextTick.Run(() => onDismissed(error));
            return;
        }
        // The back key does nothing here: leaving without an answer is not one of a consent form's ways out.
        var sheet = Sheet.Open("ConsentForm", "Test consent form");
        sheet.AddIcon("icons/shield", SheetColors.Teal);
        sheet.AddTitle("Personalised adverts?");
        sheet.AddText("Adverts keep Zorvane free. May they be chosen to suit you? "
            + "This is only a test: your answer stays on this computer.");
        sheet.AddButton("AcceptConsentButton", "Accept", SheetColors.Green, () => Dismiss(accepts: true));
        sheet.AddButton("RefuseConsentButton", "Refuse", SheetColors.Blue, () => Dismiss(accepts: false));

        void Dismiss(bool accepts)
        {
            Answer(accepts);
            onDismissed(null);
        }
    }

    public void Reset() => SetStatus(ConsentStatus.Unknown);

    public string? GetSharedPrefString(string key) => file.State.Preferences.GetValueOrDefault(key);

    public int GetSharedPrefInt(string key) =>
        int.TryParse(GetSharedPrefString(key), CultureInfo.InvariantCulture, out int value) ? value : 0;

    public void DeleteSharedPrefString(string key)
    {
        if (file.State.Preferences.Remove(key))
            file.Save();
    }

    void SetStatus(ConsentStatus status)
    {
        file.State.Status = status;
        file.Save();
    }
}
