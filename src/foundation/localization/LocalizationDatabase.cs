namespace Zorvane.Foundation.Localization;

/// <summary>The languages of the game, in the order of the language list, and where their fonts are.</summary>
public sealed class LocalizationDatabase
{
    internal const string FallbackCode = "en";

    static readonly (string Code, string ExtraCharacters)[] GameLanguages =
    [
        (FallbackCode, ""), ("es", "ÁÉÍÑÓÚÜ¡¿"), ("fr", "ÀÂÆÇÉÈÊËÎÏÔŒÙÛÜŸ«»"), ("de", "ÄÖÜß"), ("it", "ÀÈÉÌÒÙ"),
        ("nl", "ÉËÏÖÜ"), ("pl", "ĄĆĘŁŃÓŚŹŻ"), ("cs", "ÁČĎÉĚÍŇÓŘŠŤÚŮÝŽ"), ("ro", "ĂÂÎȘȚ"), ("hu", "ÁÉÍÓÖŐÚÜŰ"),
        ("pt", "ÁÂÃÀÇÉÊÍÓÔÕÚ"), ("pt-br", "ÁÂÃÀÇÉÊÍÓÔÕÚ"),
    ];

    public UDictionary<string, LocalizationData> Localizations { get; } = [];

    public string FontBundleName { get; init; } = "fonts";

    /// <summary>The font set of every language that names none.</summary>
    public string DefaultFontData { get; init; } = "Nunito.fontset";

    /// <summary>The game's twelve languages, with their texts from the content folder.</summary>
    public static LocalizationDatabase ForGame()
    {
        var database = new LocalizationDatabase();
        var names = new LanguageNames().Names;
        foreach (var (code, extraCharacters) in GameLanguages)
        {
            database.Localizations[code] = new()
            {
                LanguageName = names[code],
                ExtraCharacters = extraCharacters,
                TextsFile = Path.Combine(Folders.Content, "texts", code + ".json"),
            };
        }
        return database;
    }

    public LocalizationData GetLocalization(string lCode) =>
        Localizations.GetValueOrDefault(lCode) ?? Localizations[FallbackCode];
}
