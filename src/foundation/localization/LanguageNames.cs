/*
 * Supplies each known language's own name by its code, filled from a built-in table on
 * construction and topped up again after deserialization.
 */
namespace Zorvane.Foundation.Localization;

/// <summary>What each language calls itself.</summary>
public sealed class LanguageNames : IRecordHooks
{
    static readonly (string Code, string Name)[] Known =
    [
        ("ar", "العربية"), ("cs", "Česky"), ("de", "Deutsch"), ("en", "English"), ("en-us", "English (US)"),
        ("es", "Español"), ("fr", "Français"), ("hi", "हिन्दी"), ("hu", "Magyar"), ("id", "Indonesia"),
        ("it", "Italiano"), ("ja", "日本語"), ("jp", "日本語"), ("ko", "한국어"), ("ms", "Melayu"),
        ("nl", "Nederlands"), ("pl", "Polski"), ("pt-br", "Português (BR)"), ("pt", "Português"), ("ro", "Română"),
        ("ru", "Русский"), ("sv", "Svenska"), ("th", "ไทย"), ("tr", "Türkçe"), ("uk", "Українська"), ("zh-hans", "中文"),
    ];

    public UDictionary<string, string> Names = [];

    public LanguageNames() => OnAfterDeserialize();

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize()
    {
        // TryAdd leaves a name that is already present, so loaded names win over the table and a
        // second run changes nothing.
        foreach (var (code, name) in Known)
            Names.TryAdd(code, name);
    }
}
