using System.Text;
using System.Text.RegularExpressions;

namespace Zorvane.Tools.Words;

/// <summary>Picks the fair extra words of a spelling list: no names, abbreviations or offensive words.</summary>
/// <param name="excluded">Patterns for the whole words that offend.</param>
public sealed class WordFilter(WordLanguage language, IEnumerable<string> excluded)
{
    readonly Regex exclusions =
        new($"^(?:{string.Join('|', excluded)})$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    public static bool HasExtraWordLength(string word) => word.Length is >= 3 and <= 7;

    /// <summary>The word as tiles spell it: capitals, one character each.</summary>
    public static string OnTiles(string word) =>
        word.Replace("ß", "ss").Replace("œ", "oe").Replace("ĳ", "ij")
            .Replace('ş', 'ș').Replace('ţ', 'ț')
            .ToUpperInvariant();

    public SortedSet<string> Apply(IEnumerable<string> entries) =>
        new(entries.Where(IsCommonWord).Select(OnTiles).Where(IsPlayable), StringComparer.Ordinal);

    /// <summary>Boards lay words backwards too, where a harmless one may spell an offensive one.</summary>
    public bool OffendsEitherWay(string word) => exclusions.IsMatch(word) || exclusions.IsMatch(string.Concat(word.Reverse()));

    bool IsCommonWord(string entry) => entry.Skip(language.CapitalisesNouns ? 1 : 0).All(char.IsLower);

    bool IsPlayable(string word) =>
        HasExtraWordLength(word)
        && word.All(letter => char.IsAsciiLetterUpper(letter) || language.Accented.Contains(letter))
        && HasSyllable(word)
        && !exclusions.IsMatch(word);

    bool HasSyllable(string word) =>
        word.Normalize(NormalizationForm.FormD).AsSpan().ContainsAny("AEIOUY" + language.SyllabicConsonants);
}
