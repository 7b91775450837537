namespace Zorvane.Tools.Words;

/// <summary>
/// The plurals in -E that the Romanian list lends to neuter nouns ending in a vowel, as if they ended in a consonant
/// (TABLOE of TABLOU, RADIOE of RADIO); such nouns make their plurals in -URI, and so does the list beside them.
/// </summary>
public static class RomanianPlurals
{
    static readonly string[] Endings = ["OE", "OELE", "OELOR"];

    /// <summary>Of the given words in tile spelling, the plurals in -OE whose singular in -O or -OU is among them too; ALOE and
    /// CANOE, whose singulars end in -E themselves, stay.</summary>
    public static IEnumerable<string> Invented(IReadOnlyCollection<string> words)
    {
        var all = words as IReadOnlySet<string> ?? words.ToHashSet();
        return words.Where(word => Endings.FirstOrDefault(ending => word.EndsWith(ending, StringComparison.Ordinal)) is { } ending
            && word[..^(ending.Length - 1)] is var singular
            && (all.Contains(singular) || all.Contains(singular + "U")));
    }
}
