namespace Zorvane.Tools.Words;

/// <summary>
/// Finds the Portuguese verb forms that stand only before a hyphenated pronoun: CAUSÁ from "causá-lo", VENDÊ from "vendê-la",
/// COMPÔ from "compô-lo", CAUSAMO from "causamo-nos". Spelling lists take them alone so that the hyphenated whole passes.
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
        // The first plural loses its S before "-nos": "causamos", "causamo-nos"; "chamo" and "temo" are verbs of their own.
        [.. var stem, var vowel and ('A' or 'E' or 'I'), 'M', 'O'] when stem.Length >= 2 =>
            ([word + "S", $"{stem}{vowel}R"], [stem + vowel + "MAR", stem + vowel + "MER", stem + vowel + "MIR"]),
        _ => ([], []),
    };
}
