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
        // A Polish word or a settled loan shares its stem with other forms of its kind (PLASTER, PLASTRA; POLE, POLA): one that
        // ends in a consonant takes endings, perhaps after dropping a fleeting E; one that ends in a vowel trades it for another.
        // Loans that settled without endings (TAXI, EURO) are listed as our own nouns.
        bool IsInflected(string word) => tileEndings.Any(ending => known.Contains(word + ending)
            || (word[^2] == 'E' && known.Contains(word[..^2] + word[^1] + ending))
            || ("AEIOUY".Contains(word[^1]) && word[..^1] + ending != word && known.Contains(word[..^1] + ending)));
        return known.Where(word => WordFilter.HasExtraWordLength(word) && englishWords.Contains(word) && !IsInflected(word));
    }
}
