namespace Zorvane.Tools.Words;

/// <summary>The everyday forms that a Hungarian stem may have; the spelling checker sorts out those it really has.</summary>
public static class HungarianForms
{
    // Plural, accusative and past, the nouns and participles made from a verb, and the infinitive. Adjectives in -s and nouns
    // in -ság are left to the list: the checker takes them from almost any stem (MAXISÁG, AUTÓSOS), and the real ones are
    // entries of their own.
    static readonly string[] Endings = "k ak ek ok ök t at et ot öt ás és ó ő ni".Split(' ');

    static readonly string[] LinkedPlurals = ["ak", "ek", "ok", "ök"];
    static readonly string[] LinkedAccusatives = ["at", "et", "ot", "öt"];

    const string Vowels = "aáeéiíoóöőuúüű";

    // After these vowels an adjective's plural takes a linking vowel (ISTENIEK, HOSSZÚAK) and a noun's does not (TAXIK, FIÚK).
    const string SplitVowels = "iuüúű";

    // Fields of a reading that tell its inflection or spelling, not which word it is.
    static readonly string[] InflectionFields = ["ts:", "is:", "al:", "fl:", "hy:"];

    public static IEnumerable<string> Of(string stem)
    {
        string root = Root(stem);
        // A stem that ends in a vowel takes no linking vowel in its accusative (FIÚT, never FIÚAT), nor in its plural unless
        // it may be an adjective that wants one.
        bool open = Vowels.Contains(root[^1]);
        var forms = Endings
            .Where(ending => !open || !LinkedAccusatives.Contains(ending))
            .Where(ending => !open || !LinkedPlurals.Contains(ending) || SplitVowels.Contains(root[^1]))
            .Select(ending => root + ending);
        // The list holds the plurals whose stem changes (LOVAK, KÖVEK, CUKROK), and the accusative follows them: LOVAT,
        // KÖVET, CUKROT.
        return LinkedPlurals.Any(stem.EndsWith) ? forms.Append(stem[..^1] + "t") : forms;
    }

    static string Root(string stem) => stem switch
    {
        [.. var start, 'a'] => start + "á",
        [.. var start, 'e'] => start + "é",
        [.. var start, 'i', 'k'] => start,
        _ => stem,
    };

    /// <summary>Whether a guess is a form of its stem, from the checker's readings of both ("st:kutya po:noun is:PLUR").</summary>
    /// <remarks>
    /// The checker also takes a guess as a compound of two short words (KELTÓ as kel and tó) or as a form of another word (VÁJÓDAT
    /// as "your vájó"), so one of the guess's readings must be one of the stem's, with at most a derivation added. A possessive is
    /// no form that the endings make, and an accusative that the checker reads beside a plural with a linking vowel is a slip
    /// (VONALT beside vonalak, KENYÉRT beside kenyerek): the accusative follows that plural (VONALAT, KENYERET); the other forms
    /// that the checker lists beside a word do not count (JÓT beside jobbik, NAGYIT beside nagyijáék, HATOT beside hatodikak). So
    /// is a plural beside one with a V (FOGFŰK beside fogfüvek). After I, U or Ú the checker takes either plural on either kind of
    /// word, but a noun's has no linking vowel and an adjective's has one: TAXIK and ISTENIEK, never ISTENIK. Where the stem is a
    /// noun too, a form with a linking vowel that the checker reads only as the adjective's is no word, for the noun's forms are
    /// those in use: ANGOLOK and LATINT, never ANGOLAK or LATINAT. Nor is a noun in -é the family of someone (SZÉLÉK as "Szél and
    /// his family"), and a reading made from a name does not count (BÁCSIAK as "people from Bács").
    /// </remarks>
    public static bool IsFormOf((string Stem, string Form) guess, IReadOnlyList<string> guessReadings,
        IReadOnlyList<string> stemReadings)
    {
        var forms = guessReadings.Select(reading => reading.Split(' ')).Where(fields =>
            !fields.Any(field => field.StartsWith("is:POSS", StringComparison.Ordinal) || field.Contains("ék_FAMILIAR")
                || field == "po:noun_prs")
            && !(fields.Contains("is:ACC") && fields.Any(field => IsPluralBeside(field, guess.Form)))
            && FitsItsPlural(guess, fields)
            && OfItsOwnKind(guess.Stem, stemReadings).Any(stem => Extends(Word(fields), Word(stem.Split(' '))))).ToList();
        return forms.Count > 0
            && !(HasLinkingVowel(guess) && forms.All(IsAdjective) && stemReadings.Any(IsPlainNoun))
            && !(IsBareAccusativeAfterSibilant(guess) && forms.All(IsAdjective) && !stemReadings.Any(IsPlainNoun))
            && !IsBareAccusativeAfterX(guess);
    }

    // An adjective in S, SZ, Z or ZS takes a linking vowel before the -T of its accusative, as before the -K of its plural
    // (SZÁRAZAT, OKOSAT beside szárazak, okosak), though the checker takes the bare -T too (SZÁRAZT, OKOST). The nouns keep
    // it bare (KÉST, PÉNZT, OLASZT).
    static bool IsBareAccusativeAfterSibilant((string Stem, string Form) guess) =>
        guess.Form == guess.Stem + "t" && guess.Stem[^1] is 's' or 'z';

    // A word in X takes a linking vowel before the -T of its accusative, noun or adjective alike (FAXOT, FIXET, MÁTRIXOT),
    // though the checker takes the bare -T too (FAXT, FIXT).
    static bool IsBareAccusativeAfterX((string Stem, string Form) guess) =>
        guess.Form == guess.Stem + "t" && guess.Stem[^1] == 'x';

    // The checker also reads a listed word as made from a shorter one (ROLLI as an adjective of roll, DOBOZ as a verb made
    // from dob), but where the word is listed as a noun, such a reading of another kind makes none of its forms: ROLLIK and
    // DOBOZT, never ROLLIAK or DOBOZNI. A derivation of the listed word's own kind counts (HOSSZÚAK, through the adjective
    // made from hossz), and so do the inflected forms of a shorter word (VÁRTAK beside várt).
    static IEnumerable<string> OfItsOwnKind(string stem, IReadOnlyList<string> readings)
    {
        var kinds = readings.Select(reading => reading.Split(' ')).Where(fields => fields.Contains("st:" + stem))
            .Select(Kind).OfType<string>().ToHashSet();
        return readings.Where(reading => reading.Split(' ') is var fields
            && (kinds.Count == 0 || fields.Contains("st:" + stem) || !IsDerived(fields) || kinds.Contains(Kind(fields)!)));
    }

    static bool IsDerived(string[] fields) =>
        fields.Any(field => (field.StartsWith("ds:", StringComparison.Ordinal) || field.StartsWith("is:", StringComparison.Ordinal))
            && KindOf(field) is not null);

    // A noun of its own, not one that the checker makes by a derivation (OKOS as "one who deals in ok").
    static bool IsPlainNoun(string reading) =>
        reading.Split(' ') is var fields && Kind(fields) is "noun" && !fields.Any(field => field.StartsWith("ds:", StringComparison.Ordinal));

    static bool HasLinkingVowel((string Stem, string Form) guess) =>
        !Vowels.Contains(Root(guess.Stem)[^1]) && guess.Form.Length == Root(guess.Stem).Length + 2
        && (LinkedPlurals.Any(guess.Form.EndsWith) || LinkedAccusatives.Any(guess.Form.EndsWith));

    // The plural that the accusative follows is at most two letters longer (VONALT, vonalak; KŐT, kövek); a longer one is
    // that of another word, such as the ordinal beside HATOT (hatodikak).
    static bool IsPluralBeside(string field, string accusative) =>
        field.StartsWith("al:", StringComparison.Ordinal) && LinkedPlurals.Any(field.EndsWith)
        && field.Length <= "al:".Length + accusative.Length + 2;

    // Some words in a long vowel put a V before their plural: fű, füvek; szó, szavak.
    static bool IsVPlural(string field) =>
        field.StartsWith("al:", StringComparison.Ordinal) && (field.EndsWith("vek") || field.EndsWith("vak"));

    static bool FitsItsPlural((string Stem, string Form) guess, string[] fields)
    {
        string root = Root(guess.Stem);
        if (!fields.Contains("is:PLUR") || !Vowels.Contains(root[^1]) || !guess.Form.StartsWith(root, StringComparison.Ordinal))
            return true;
        if (fields.Any(IsVPlural))
            return false;
        return !SplitVowels.Contains(root[^1]) || (guess.Form.Length == root.Length + 1) != IsAdjective(fields);
    }

    // A reading ends in the kind of word of its stem or of its last derivation: "st:isten po:noun is:i_PLACE/TIME_adj".
    static string? Kind(string[] fields) => fields.Select(KindOf).LastOrDefault(kind => kind is not null);

    static bool IsAdjective(string[] fields) => Kind(fields) is "adj";

    static string? KindOf(string field)
    {
        if (field.StartsWith("po:", StringComparison.Ordinal))
            return field.StartsWith("po:adj", StringComparison.Ordinal) ? "adj" : field[3..];
        if (!field.StartsWith("ds:", StringComparison.Ordinal) && !field.StartsWith("is:", StringComparison.Ordinal))
            return null;
        string kind = field[(field.LastIndexOf('_') + 1)..];
        return kind is "adj" or "noun" or "vrb" or "adv" ? kind : null;
    }

    static List<string> Word(IEnumerable<string> fields) =>
        [.. fields.Where(field => !InflectionFields.Any(kind => field.StartsWith(kind, StringComparison.Ordinal)))];

    static bool Extends(List<string> guess, List<string> stem) =>
        guess.Count >= stem.Count && guess.Take(stem.Count).SequenceEqual(stem)
        && guess.Skip(stem.Count).All(field => field.StartsWith("ds:", StringComparison.Ordinal));
}
