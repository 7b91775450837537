using Zorvane.Online;

namespace Zorvane.App;

public sealed partial class Controller
{
    /// <summary>Switches the texts and the words to another language.</summary>
    public static void ChangeLanguage(string code)
    {
        SetLanguage(code);
        LocalizationManager.Instance.ChangeLanguage(code);
        GameManager.Instance.CreateLevelData();
    }

    /// <summary>The language in which a device of this language code and tag starts the game.</summary>
    public static string LanguageForDevice(string code, string tag) => code.ToLowerInvariant() switch
    {
        ("es" or "fr" or "de" or "it" or "nl" or "pl" or "cs" or "ro" or "hu" or "pt-br") and var known => known,
        "pt" or "pt-pt" => tag.Equals("pt-br", StringComparison.OrdinalIgnoreCase) ? "pt-br" : "pt",
        _ => "en",
    };

    static void SetupInitLanguage()
    {
        string code = NativeTools.GetLanguageCode();
        EngineLog.Info("Device Language: " + code);
        FirebaseManager.SetCustomKey("device_language", code);
        SetLanguage(LanguageForDevice(code, NativeTools.GetLanguageTag()));
    }

    /// <summary>Saved at once, because a saved board is of use only in the language of its words.</summary>
    static void SetLanguage(string code)
    {
        ConfigData.CurrentLanguage = code;
        ConfigData.Save();
    }
}
