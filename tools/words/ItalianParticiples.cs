namespace Zorvane.Tools.Words;

/// <summary>
/// Finds the participles with a joined object pronoun whose ending does not agree with it. A participle takes the gender and
/// number of the LO, LA, LI or LE joined to it: "alatolo", "vintala", "avutili"; yet the list joins every pronoun to every
/// ending, ALATALO, VINTOLA and AVUTOLI among them.
/// </summary>
public static class ItalianParticiples
{
    // The pronouns that may stand before the one that agrees: "datomelo", "fattoglielo".
    static readonly string[] Before = ["", "me", "te", "se", "ce", "ve", "glie"];

    /// <param name="read">The checker's readings of words, which name the participle each comes from.</param>
    /// <param name="witness">Another Italian list: a word it knows is one of its own, as NATALI and STATALI are.</param>
    public static IEnumerable<string> Disagreeing(IReadOnlyCollection<string> words,
        Func<IEnumerable<string>, IEnumerable<WordReading>> read, IReadOnlySet<string> witness) =>
        read(words.Where(word => !witness.Contains(word.ToLowerInvariant())))
            .GroupBy(reading => reading.Word)
            .Where(word => word.All(Disagrees))
            .Select(word => word.Key);

    static bool Disagrees(WordReading reading)
    {
        var word = reading.Word.ToLowerInvariant();
        var participle = reading.Stem;
        if (participle is not [.., 't' or 's', 'o'] || word.Length < participle.Length + 2
            || !word.StartsWith(participle[..^1], StringComparison.Ordinal))
            return false;
        var ending = word[participle.Length - 1];
        var pronouns = word[participle.Length..];
        return "oaie".Contains(ending)
            && Before.Any(first => pronouns.Length == first.Length + 2 && pronouns.StartsWith(first, StringComparison.Ordinal))
            && pronouns[^2] == 'l' && "oaie".Contains(pronouns[^1]) && pronouns[^1] != ending;
    }
}
