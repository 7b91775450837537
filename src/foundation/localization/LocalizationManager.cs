using System.Globalization;
using Zorvane.Foundation.Sequences;
using Zorvane.Platform;

namespace Zorvane.Foundation.Localization;

/// <summary>Owns the interface language: its code, its texts, its culture and its font set.</summary>
public sealed class LocalizationManager : SceneSingleton<LocalizationManager>
{
    const string _DefaultLangCode = LocalizationDatabase.FallbackCode;

    static readonly PerGame<FontData?> _CurrentFontData = new();

    /// <summary>Not consulted: the <see cref="AssetBundleManager"/> keeps the font bundle.</summary>
    public AssetBundle? _CurrentLoadedBundle;

    LocalizationDatabase? _Database;
    string? _CurrentLanguageCode, _CurrentLanguageName;
    LocalizationData? _CurrentData;
    Lazy<CultureInfo?>? _Culture;
    Action? _OnLanguageChange;

    public event Action? OnLanguageChange { add => _OnLanguageChange += value; remove => _OnLanguageChange -= value; }

    public static FontData? CurrentFontData => _CurrentFontData.Value;

    public override int Priority => -900;

    /// <summary>The game's own languages, unless another database is given.</summary>
    public LocalizationDatabase Database { get => _Database ??= LocalizationDatabase.ForGame(); init => _Database = value; }

    public string CurrentLanguageCode => _CurrentLanguageCode ?? "";

    public string CurrentLanguageName => _CurrentLanguageName ?? "";

    // A label may ask before this manager's own start; it is answered in the language that the start will load.
    LocalizationData Language => _CurrentData ?? Database.GetLocalization(_DefaultLangCode);

    /// <summary>Switches the language; an unknown or disabled one gives English.</summary>
    public void ChangeLanguage(string? languageCode)
    {
        languageCode ??= _DefaultLangCode;
        string code = languageCode.ToLowerInvariant();
        Services.Find<ICrashReporter>()?.SetCustomKey("language", code);
        if (languageCode == _CurrentLanguageCode)
            return;
        _CurrentLanguageCode = IsLanguageSupported(code) ? code : _DefaultLangCode;
        _CurrentData = Database.GetLocalization(_CurrentLanguageCode);
        _CurrentLanguageName = _CurrentData.LanguageName;
        _Culture = null;
        _CurrentFontData.Value = GetCurrentFontData();
        _OnLanguageChange?.Invoke();
    }

    /// <summary>The key's text; the key in square brackets when it is missing or empty.</summary>
    public string GetTextValue(LocalizationKeyEnum key) =>
        Language.Data.GetValueOrDefault((int)key) is { Length: > 0 } text ? text : $"[{key}]";

    /// <summary>The key's text, even an empty one; the key in square brackets when it is missing.</summary>
    public string GetTextValue(string key) => Language.Data.GetValueOrDefault(LocalizationData.KeyOf(key)) ?? $"[{key}]";

    public bool IsLanguageRTL() => _CurrentData?.IsRTL ?? CurrentLanguageCode is "he" or "ar";

    /// <summary>The culture for upper-casing in this language; null when the system knows none.</summary>
    public CultureInfo? GetCulture() => (_Culture ??= new(FindCulture)).Value;

    public List<(string Code, string Name)> GetSupportedLanguages() =>
        Database.Localizations.MapFilter(entry => !entry.Value.IsDisabled, entry => (entry.Key, entry.Value.LanguageName));

    public string GetLanguageReadable(string languageCode) =>
        GetSupportedLanguages().Find(language => SameCode(language.Code, languageCode)).Name ?? "";

    public bool IsLanguageSupported(string langCode) =>
        Database.Localizations.GetValueOrDefault(langCode) is { IsDisabled: false };

    public void RegisterCallback(Action? callback) => OnLanguageChange += callback;

    public void UnregisterCallback(Action? callback) => OnLanguageChange -= callback;

    /// <summary>Fetches the current language's font set from the font bundle.</summary>
    public FontData? GetCurrentFontData()
    {
        string assetName = Language.FontAssetName is { Length: > 0 } own ? own : Database.DefaultFontData;
        return AssetBundleManager.Instance.LoadAsset(Database.FontBundleName, assetName) as FontData;
    }

    protected override void Initialize() => ChangeLanguage(_CurrentLanguageCode);

    static bool SameCode(string first, string second) => string.Equals(first, second, StringComparison.OrdinalIgnoreCase);

    CultureInfo? FindCulture() => CultureInfo.GetCultures(CultureTypes.SpecificCultures).Find(culture =>
        SameCode(CurrentLanguageCode.Length == 2 ? culture.TwoLetterISOLanguageName : culture.Name, CurrentLanguageCode));
}
