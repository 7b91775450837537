namespace Zorvane.Tools.Words;

/// <summary>
/// Finds the words whose headword no other list of the language knows. The Brazilian list holds tens of thousands of rare
/// headwords with every form that its rules give them, and among them the inventions, misspellings, names and foreign words that
/// no rule can tell ("njango", "xonar", "moi"). A word stands where another list knows it, its headword or another form of that
/// headword, or where readers know the headword.
/// </summary>
public static class Headwords
{
    // Endings that only verbs have; a verb's other forms are often nouns too ("peixe", "roleta" of the invented "peixar",
    // "roletar").
    static readonly string[] VerbEndings =
        ["ou", "aram", "eram", "iram", "ando", "endo", "indo", "asse", "esse", "isse", "aria", "eria", "iria", "arei", "erei", "irei",
         "ará", "erá", "irá", "ava", "avam", "aste", "este", "iste"];

    /// <param name="known">The words of the language's other lists.</param>
    /// <param name="vouched">The headwords that readers know though no other list has them.</param>
    public static IEnumerable<string> Unwitnessed(IReadOnlyCollection<WordReading> readings, IReadOnlySet<string> known,
        IReadOnlySet<string> vouched)
    {
        // A known word that the checker reads from two headwords vouches for neither: "fumara" of "fumar" does not make a
        // word of "fumarar", nor of its FUMARE. Nor does one that it reads with a prefix vouch for the bare headword ("destila"
        // for "tilar"), or a noun that it reads as a verb's form vouch for the verb.
        var witnessed = readings.GroupBy(reading => reading.Word)
            .Where(word => known.Contains(word.Key) && word.Select(reading => reading.Stem).Distinct().Count() == 1)
            .Select(word => word.First())
            .Where(reading => !reading.IsPrefixed && (!IsVerb(reading.Stem) || IsVerbForm(reading.Word)))
            .Select(reading => reading.Stem)
            .Concat(readings.Select(reading => reading.Stem).Where(stem => known.Contains(stem) || vouched.Contains(stem)))
            .ToHashSet();
        return readings.GroupBy(reading => reading.Word)
            .Where(word => !known.Contains(word.Key)
                && !word.Any(reading => witnessed.Contains(reading.Stem) || known.Contains(reading.Whole)))
            .Select(word => word.Key);
    }

    static bool IsVerb(string headword) => headword.EndsWith("ar", StringComparison.Ordinal)
        || headword.EndsWith("er", StringComparison.Ordinal) || headword.EndsWith("ir", StringComparison.Ordinal);

    static bool IsVerbForm(string word) => VerbEndings.Any(ending => word.EndsWith(ending, StringComparison.Ordinal));
}
