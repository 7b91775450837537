namespace Zorvane.Tools.Words;

/// <summary>Finds the foreign words that a spelling list takes whole, such as the words of phrases quoted in Polish.</summary>
/// <remarks>A word of the language, or a loan that has settled in it, takes its endings; a word of another language that the
/// list never inflects is still a foreign word. Only the list's lower-case entries count as forms: Grassa and Grassem name a
/// writer, and make no word of GRASS.</remarks>
public static class Borrowings
{
    // Polish forms that a word of another language may spell by chance: cases of nouns and adjectives, and persons and pasts
    // of verbs (MARAMI, COFA, SPALALI).
    static readonly string[] FormEndings =
        "A Ą Ę E I Y O U EM IE AMI ACH OM ÓW OWI EJ EGO EMU YM YCH IM M SZ MY CIE JĄ Ć Ł ŁA ŁO LI ŁY".Split(' ');

    // The shifts of a Polish stem's last consonant before some endings, each with the plain consonant: DESCE of deska, BORZE of
    // bór, DUZI of duży, ROGACI of rogaty, MATOLE of matoł, KOPIJ of kopia.
    static readonly (string Shifted, string Plain)[] Shifts =
    [
        ("", ""), ("C", "K"), ("DZ", "G"), ("RZ", "R"), ("L", "Ł"), ("CI", "T"), ("DZI", "D"), ("SZ", "CH"), ("Z", "Ż"),
        ("ŚCI", "ST"), ("J", ""),
    ];

    /// <summary>The entries of extra-word length, in tile spelling, that English knows and the list never inflects.</summary>
    public static IEnumerable<string> Among(IEnumerable<string> entries, IEnumerable<string> english, IReadOnlyList<string> endings)
    {
        var known = LowerCase(entries);
        var tileEndings = endings.Select(WordFilter.OnTiles).ToList();
        return Uninflected(known, LowerCase(english), word => TakesEnding(known, tileEndings, word));
    }

    /// <summary>The entries of extra-word length, in tile spelling, that the other languages know and the list never inflects.</summary>
    /// <remarks>Their words meet the list's own forms far more often than English ones do (MARAMI, COFA, DESCE), so a word
    /// counts as inflected too where it is itself a form whose stem the list knows with another ending.</remarks>
    public static IEnumerable<string> QuotedAmong(IEnumerable<string> entries, IEnumerable<string> foreign, IReadOnlyList<string> endings)
    {
        var known = LowerCase(entries);
        var tileEndings = endings.Select(WordFilter.OnTiles).ToList();
        return Uninflected(known, LowerCase(foreign), word => TakesEnding(known, tileEndings, word) || SharesStem(known, word));
    }

    static IEnumerable<string> Uninflected(HashSet<string> known, HashSet<string> foreign, Func<string, bool> isInflected) =>
        known.Where(word => WordFilter.HasExtraWordLength(word) && foreign.Contains(word) && !isInflected(word));

    // A Polish word or a settled loan shares its stem with other forms of its kind (PLASTER, PLASTRA; POLE, POLA): one that ends
    // in a consonant takes endings, perhaps after dropping a fleeting E; one that ends in a vowel trades it for another. Loans
    // that settled without endings (TAXI, EURO) and the words that take none (TERAZ, WEDLE) are listed as our own nouns.
    static bool TakesEnding(HashSet<string> known, List<string> endings, string word) =>
        endings.Any(ending => known.Contains(word + ending)
            || (word[^2] == 'E' && known.Contains(word[..^2] + word[^1] + ending))
            || ("AEIOUY".Contains(word[^1]) && word[..^1] + ending != word && known.Contains(word[..^1] + ending)));

    /// <summary>Whether the word is a form whose stem, perhaps with its last consonant plain again, takes two other endings.</summary>
    /// <remarks>A bare form may have turned the O of its stem to Ó (NÓG, NOGA).</remarks>
    static bool SharesStem(HashSet<string> known, string word) =>
        FormEndings.Prepend("").Where(ending => word.EndsWith(ending, StringComparison.Ordinal)).Any(ending =>
            Shifts.Any(shift =>
            {
                string stem = word[..^ending.Length];
                if (!stem.EndsWith(shift.Shifted, StringComparison.Ordinal) || stem.Length - shift.Shifted.Length < 3)
                    return false;
                string plain = stem[..^shift.Shifted.Length] + shift.Plain;
                if (ending == "" && plain is [.. var start, 'Ó', var last])
                    plain = start + "O" + last;
                return FormEndings.Prepend("").Count(other => plain + other != word && known.Contains(plain + other)) >= 2;
            }));

    static HashSet<string> LowerCase(IEnumerable<string> words) =>
        words.Where(word => word.All(char.IsLower)).Select(WordFilter.OnTiles).ToHashSet(StringComparer.Ordinal);
}
