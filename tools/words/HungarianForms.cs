namespace Zorvane.Tools.Words;

/// <summary>The everyday forms that a Hungarian stem may have; the spelling checker sorts out those it really has.</summary>
public static class HungarianForms
{
    // Plural, accusative and past, the nouns and participles made from a verb, and the infinitive. Adjectives in -s and nouns
    // in -ság are left to the list: the checker takes them from almost any stem (MAXISÁG, AUTÓSOS), and the real ones are
    // entries of their own.
    static readonly string[] Endings = "k ak ek ok ök t at et ot öt ás és ó ő ni".Split(' ');

    // Fields of a reading that tell its inflection or spelling, not which word it is.
    static readonly string[] InflectionFields = ["ts:", "is:", "al:", "fl:", "hy:"];

    public static IEnumerable<string> Of(string stem)
    {
        string root = stem switch
        {
            [.. var start, 'a'] => start + "á",
            [.. var start, 'e'] => start + "é",
            [.. var start, 'i', 'k'] => start,
            _ => stem,
        };
        return Endings.Select(ending => root + ending);
    }

    /// <summary>Whether a guess is a form of its stem, from the checker's readings of both ("st:kutya po:noun is:PLUR").</summary>
    /// <remarks>
    /// The checker also takes a guess as a compound of two short words (KELTÓ as kel and tó) or as a form of another word
    /// (VÁJÓDAT as "your vájó"), so one of the guess's readings must be one of the stem's, with at most a derivation added.
    /// A possessive is no form that the endings make, and an accusative that the checker reads beside a plural with a linking
    /// vowel is a slip (VONALT beside vonalak, KENYÉRT beside kenyerek): the accusative follows that plural (VONALAT,
    /// KENYERET).
    /// </remarks>
    public static bool IsFormOf(IReadOnlyList<string> guessReadings, IReadOnlyList<string> stemReadings) =>
        guessReadings.Select(reading => reading.Split(' ')).Any(fields =>
            !fields.Any(field => field.StartsWith("is:POSS", StringComparison.Ordinal))
            && !(fields.Contains("is:ACC") && fields.Any(IsOtherPlural))
            && stemReadings.Any(stem => Extends(Word(fields), Word(stem.Split(' ')))));

    static bool IsOtherPlural(string field) => field.StartsWith("al:", StringComparison.Ordinal) && field.EndsWith('k');

    static List<string> Word(IEnumerable<string> fields) =>
        [.. fields.Where(field => !InflectionFields.Any(kind => field.StartsWith(kind, StringComparison.Ordinal)))];

    static bool Extends(List<string> guess, List<string> stem) =>
        guess.Count >= stem.Count && guess.Take(stem.Count).SequenceEqual(stem)
        && guess.Skip(stem.Count).All(field => field.StartsWith("ds:", StringComparison.Ordinal));
}
