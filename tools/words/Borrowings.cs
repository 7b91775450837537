namespace Zorvane.Tools.Words;

/// <summary>Finds the English words that a spelling list takes whole, such as the words of phrases quoted in Polish.</summary>
/// <remarks>A word of the language, or a loan that has settled in it, takes its endings; an English word that the list never
/// inflects is still a foreign word.</remarks>
public static class Borrowings
{
    /// <summary>The entries of extra-word length, in tile spelling, that English knows and the list never inflects.</summary>
    public static IEnumerable<string> Among(IEnumerable<string> entries, IEnumerable<string> english, IReadOnlyList<string> endings)
    {
        var known = entries.Select(WordFilter.OnTiles).ToHashSet(StringComparer.Ordinal);
        var englishWords = english.Where(word => word.All(char.IsLower)).Select(WordFilter.OnTiles).ToHashSet(StringComparer.Ordinal);
        var tileEndings = endings.Select(WordFilter.OnTiles).ToList();
        // A loan that ends in a vowel may settle without endings (TAXI, EURO); one that ends in a consonant takes them, or drops
        // a fleeting E first (PLASTER, PLASTRA).
        return known.Where(word => WordFilter.HasExtraWordLength(word) && englishWords.Contains(word) && !"AEIOUY".Contains(word[^1])
            && !tileEndings.Any(ending => known.Contains(word + ending)
                || (word[^2] == 'E' && known.Contains(word[..^2] + word[^1] + ending))));
    }
}
