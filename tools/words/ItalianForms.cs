namespace Zorvane.Tools.Words;

/// <summary>
/// Mends the entries of the Italian list whose flags make forms that Italian does not write: the regular -ERE endings lent to
/// irregular verbs (TENO, DOVESI, BITI), weak pasts lent to verbs with a strong one (CHIEDÉ beside "chiese"), the bare stem of
/// verbs in -ISCO (STORDE beside "stordisce", UNIMI beside "uniscimi"), imperatives that a verb does not have (USCIMI beside
/// "escimi"), pronouns joined to words that are no gerunds (TENDOCI), and infinitives clipped of their -E (PESCAR), which
/// stand only before another word: "andar via".
/// </summary>
public static class ItalianForms
{
    const string SecondConjugation = "B", ThirdConjugation = "C", Gerund = "D", ReflexiveVerb = "M";

    // Their imperatives are VIENI, ESCI, ODI and MUORI, and their compounds' too: no USCIMI or SVENITI.
    static readonly string[] OtherImperatives = ["venirsi", "uscirsi", "udirsi", "morirsi"];

    // Essere's forms share nothing with its infinitive.
    static readonly string[] Unrelated = ["essere"];

    /// <summary>Picks the rules that clip an infinitive: PESCAR from "pescare", POR from "porre". A word in -R that the list
    /// has in its own right, BAR or PER, is an entry and stays.</summary>
    public static bool Drops(AffixRule rule, IReadOnlySet<AffixRule> rules) =>
        rule is { IsPrefix: false, Add: "0" } && rule.Strip != "0" && rule.Condition.EndsWith("re", StringComparison.Ordinal)
        && rule.Condition.EndsWith(rule.Strip, StringComparison.Ordinal) && rule.Condition[..^rule.Strip.Length].EndsWith('r');

    /// <summary>The list's entries, less the flags that would invent, with the real forms of an irregular verb spelt out.</summary>
    /// <param name="entries">The .dic file's lines, the first of which counts the rest.</param>
    /// <param name="witness">Another Italian list, which vouches for the forms of irregular verbs.</param>
    public static List<string> Entries(IReadOnlyList<string> entries, IReadOnlyList<string> rules, IReadOnlySet<string> witness)
    {
        var parsed = rules.Select(AffixRule.Parse).OfType<AffixRule>().ToList();
        var suffixes = parsed.Where(rule => !rule.IsPrefix).ToList();
        var prefixes = parsed.Where(rule => rule.IsPrefix).Select(rule => rule.Flag).ToHashSet();
        var stems = entries.Skip(1).Select(entry => Split(entry).Stem).ToHashSet(StringComparer.Ordinal);

        var mended = new List<string>();
        foreach (var entry in entries.Skip(1))
        {
            var (stem, flags) = Split(entry);
            if (flags.Contains(Gerund, StringComparison.Ordinal) && !IsGerund(stem, stems))
                flags = flags.Replace(Gerund, "", StringComparison.Ordinal);
            if (flags.Contains(ReflexiveVerb, StringComparison.Ordinal) && stem.EndsWith("irsi", StringComparison.Ordinal)
                && (stems.Contains(stem[..^4] + "isco") || OtherImperatives.Any(verb => stem.EndsWith(verb, StringComparison.Ordinal))))
                flags = flags.Replace(ReflexiveVerb, "", StringComparison.Ordinal);
            if (flags.Contains(SecondConjugation, StringComparison.Ordinal) && stem.EndsWith("ere", StringComparison.Ordinal))
                flags = SpellOut(SecondConjugation, (rule, form) => Writes(stem, rule, form, stems, witness));
            // A verb in -ISCO takes the ending on its bare stem only where the other list knows the form: APPARE, not STORDE.
            if (flags.Contains(ThirdConjugation, StringComparison.Ordinal) && stem.EndsWith("ire", StringComparison.Ordinal)
                && stems.Contains(stem[..^3] + "isco"))
                flags = SpellOut(ThirdConjugation, (rule, form) => !IsOnBareStem(rule) || witness.Contains(form));
            mended.Add(flags.Length > 0 ? $"{stem}/{flags}" : stem);

            // The entry loses the flag, and the forms of it that are real stand as entries of their own, with the entry's
            // prefixes, as the rules would have given them.
            string SpellOut(string flag, Func<AffixRule, string, bool> writes)
            {
                var left = flags.Replace(flag, "", StringComparison.Ordinal);
                var lent = string.Concat(left.Where(letter => prefixes.Contains(letter.ToString())));
                mended.AddRange(suffixes.Where(rule => rule.Flag == flag).Select(rule => (Rule: rule, Form: rule.Inflect(stem)))
                    .Where(made => made.Form is { } form && writes(made.Rule, form))
                    .Select(made => lent.Length > 0 ? $"{made.Form}/{lent}" : made.Form!));
                return left;
            }
        }
        return [mended.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), .. mended];
    }

    static bool Writes(string verb, AffixRule rule, string form, IReadOnlySet<string> stems, IReadOnlySet<string> witness)
    {
        var stem = verb[..^3];
        // "Vendesi" stands on signs, but most verbs take the joined SI only in old prose: TACESI, NASCESI.
        if (rule.Add.EndsWith("si", StringComparison.Ordinal) && !rule.Add.EndsWith("ssi", StringComparison.Ordinal))
            return witness.Contains(form);
        // Bere builds on "bev-", not on its infinitive.
        if (!stem.Any(IsVowel) || Unrelated.Contains(verb))
            return witness.Contains(form);
        // A verb whose future the list writes short (VEDRÒ, TERRÒ, VORRÒ), or whose present it writes in -GO (CONTENGO), is
        // irregular in its present, future, imperative and past too; its other tenses follow the infinitive.
        var shortFuture = stems.Contains(stem + "rò") || ("ln".Contains(stem[^1]) && stems.Contains(stem[..^1] + "rrò"));
        if (shortFuture || ("ln".Contains(stem[^1]) && stems.Contains(stem + "go")))
            return IsRegularEverywhere(rule) || witness.Contains(form);
        // A verb whose participle is strong (CHIESTO, not "chieduto") has a strong past too: CHIESE, not CHIEDÉ or CHIEDETTE.
        return !IsWeakPast(rule) || stems.Contains(stem + "uto") || stems.Contains(stem + "ito") || stems.Contains(stem + "iuto");
    }

    // The imperfect, the past subjunctive, the plural persons and the participle in -ENTE.
    static bool IsRegularEverywhere(AffixRule rule) =>
        (rule.Strip == "re" && new[] { "v", "ss", "sti", "mmo", "ste", "te", "nt" }.Any(rule.Add.StartsWith))
        || (rule.Strip == "ere" && new[] { "iamo", "iate", "amo", "ate" }.Any(rule.Add.StartsWith));

    // The present and its subjunctive: STORDO, STORDE, STORDONO, STORDA, STORDANO, and STORDI, which is also the imperative.
    static bool IsOnBareStem(AffixRule rule) =>
        (rule.Strip, rule.Add) is ("ire", "o" or "e" or "ono" or "a" or "ano") or ("re", "0");

    static bool IsWeakPast(AffixRule rule) =>
        (rule.Strip, rule.Add) is ("re", "i" or "tti" or "tte" or "ttero") or ("ere", "é");

    // A gerund belongs to a verb of the list: DANDO to "dare", UNENDO to "unire"; TENDO and PENDO are presents.
    static bool IsGerund(string stem, IReadOnlySet<string> stems) => stem switch
    {
        [.. var start, 'a', 'n', 'd', 'o'] => stems.Contains(start + "are"),
        [.. var start, 'e', 'n', 'd', 'o'] => stems.Contains(start + "ere") || stems.Contains(start + "ire") || stems.Contains(start + "rre"),
        _ => true,
    };

    static bool IsVowel(char letter) => "aeiouàèéìòù".Contains(letter);

    static (string Stem, string Flags) Split(string entry)
    {
        var word = entry.Split('\t')[0];
        var slash = word.IndexOf('/');
        return slash < 0 ? (word, "") : (word[..slash], word[(slash + 1)..]);
    }
}
