namespace Zorvane.Tools.Words;

/// <summary>
/// Finds the Portuguese verb forms that stand only before a hyphenated pronoun: CAUSÁ from "causá-lo", VENDÊ from "vendê-la",
/// COMPÔ from "compô-lo", and the first plurals that lose their S before "-nos": CAUSAMO from "causamo-nos", ABUSEMO, USARMO.
/// Spelling lists take them alone so that the hyphenated whole passes.
/// </summary>
public static class PortugueseClitics
{
    public static IEnumerable<string> Among(IReadOnlyCollection<string> words, ISpellingList spelling)
    {
        var candidates = words.Select(word => (Word: word, Clues: Clues(word))).Where(candidate => candidate.Clues.Must.Length > 0).ToList();
        var asked = candidates.SelectMany(candidate => candidate.Clues.Must.Concat(candidate.Clues.MustNot)).ToHashSet();
        var unknown = spelling.Unknown(asked).ToHashSet();
        return candidates.Where(candidate => !candidate.Clues.Must.Any(unknown.Contains) && candidate.Clues.MustNot.All(unknown.Contains))
            .Select(candidate => candidate.Word);
    }

    /// <summary>The forms the list must know, and those it must not, for the word to be a verb cut short before a pronoun.</summary>
    static (string[] Must, string[] MustNot) Clues(string word) => word switch
    {
        // Estar has "está" and "estás" alone, causar only "causá-lo".
        [.. var stem, 'Á'] => ([stem + "AR"], [stem + "ÁS"]),
        // "Vê", "lê" and "crê" stand alone, and so does the noun "bebê", each beside a form in -ÊS or -EEM.
        [.. var stem, 'Ê'] => ([stem + "ER"], [stem + "ÊS", stem + "ÊEM", stem + "EEM"]),
        // Pôr and its compounds; "maiô" and "avô" are nouns.
        [.. var stem, 'Ô'] => ([stem + "OR", stem + "ONDO"], []),
        _ => ([], []),
    };

    /// <summary>
    /// The first plurals cut short before "-nos": present, subjunctive, future and personal infinitive alike ("causamo-nos",
    /// "abusemo-nos", "usaremo-nos", "usarmo-nos"). Such a word has its plural in -MOS beside it and reads only as a form of a
    /// verb; "termo" reads as a noun of its own too, "chamo" and "temo" are the first singular of "chamar" and "temer", and
    /// "durmo" has no plural.
    /// </summary>
    /// <param name="read">The spelling checker's readings of words, which name the stem each comes from.</param>
    public static IEnumerable<string> FirstPlurals(IReadOnlyCollection<string> words, ISpellingList spelling,
        Func<IEnumerable<string>, IEnumerable<WordReading>> read)
    {
        var candidates = words.Where(word => word.EndsWith("MO", StringComparison.Ordinal)).ToList();
        var lacking = spelling.Unknown(candidates.Select(word => word + "S")).ToHashSet();
        return read(candidates.Where(word => !lacking.Contains(word + "S")))
            .GroupBy(reading => reading.Word)
            .Where(word => word.All(IsOtherVerbForm))
            .Select(word => word.Key);
    }

    static bool IsOtherVerbForm(WordReading reading) =>
        reading.Whole is [.. var root, 'a' or 'e' or 'i' or 'o', 'r'] && !reading.Word.Equals(root + "o", StringComparison.OrdinalIgnoreCase);
}
