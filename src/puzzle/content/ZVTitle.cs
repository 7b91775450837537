/*
 * Stores titles under lower-case codes; GetTitle lowers the code it is given, while
 * ContainsLanguage and GetValue need it in lower case already.
 */
namespace Zorvane.Puzzle.Content;

/// <summary>A title in several languages, with English to fall back on.</summary>
public sealed class ZVTitle
{
    const string FallbackLanguage = "en";

    readonly List<ZVTitleLanguage> titles = [];

    public void AddTitle(string language, string title)
    {
        string code = language.ToLowerInvariant();
        // A later title for the same language replaces the earlier one.
        titles.RemoveAll(entry => entry.language == code);
        titles.Add(new ZVTitleLanguage(code, title));
    }

    public bool ContainsLanguage(string code) => Find(code) is not null;

    public string GetValue(string code) => Find(code)?.title ?? "";

    /// <summary>
    /// Without an English title either, the result is empty.
    /// </summary>
    public string GetTitle(string language = FallbackLanguage) =>
        Find(language.ToLowerInvariant())?.title ?? GetValue(FallbackLanguage);

    ZVTitleLanguage? Find(string code) => titles.Find(entry => entry.language == code);
}
