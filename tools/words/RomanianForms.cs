using System.Text.RegularExpressions;

namespace Zorvane.Tools.Words;

/// <summary>
/// The rules of the Romanian list that make forms which written Romanian does not use: the clipped spoken form of a noun or
/// adjective (COVORU for "covorul") and the same with its pronoun run on (TABLOUI), the vocative of things (COVORULE, PLECAREO),
/// an adjective's feminine without the G of its stem (DRAĂ), and RE- and NE- before every verb and adjective (REPAMA, NECRUDĂ).
/// </summary>
public static class RomanianForms
{
    // The list's flags for neuter nouns, which name things, for feminine nouns, most of which do, and for adjectives in -IC,
    // which describe them (BIOTICO); masculine nouns and other adjectives keep their vocatives, which hail people and beasts:
    // LUPULE, PROSTULE.
    const string NeuterFlags = "CcMPz";
    const string FeminineFlags = "AFfRrsuS";

    public static bool Drops(AffixRule rule, IReadOnlySet<AffixRule> rules) =>
        rule.IsPrefix
        // Speech drops the L of the article, "covoru'"; a word whose own form ends in -U, LUCRU beside LUCRUL, comes from another rule.
        || (rule.Add.EndsWith('u') && rules.Contains(rule with { Add = rule.Add + "l" }))
        || (MakesVocativeInUle(rule) && NeuterFlags.Contains(rule.Flag, StringComparison.Ordinal))
        || (rule.Add.EndsWith('o') && FeminineFlags.Contains(rule.Flag, StringComparison.Ordinal))
        // Beside "covoru-i" the list writes "tablou-i" without its hyphen: TABLOUI, STUDIUI.
        || (rule is { IsPrefix: false, Strip: "0", Add: "i" } && rule.Condition.EndsWith('u')
            && rules.Contains(rule with { Add = "u-i", Condition = "[^u]" }))
        // The feminine of an adjective in -G keeps its G, LUNGĂ, DRAGĂ; a rule that drops it makes DRAĂ and FOFOLOĂ.
        || rule is { IsPrefix: false, Strip: "g", Add: "ă" or "a" };

    /// <summary>The list's entries without the adjective flag on adjectives in -O, which do not inflect: "rochii maro", not MAROI
    /// or RADIOĂ; RADIO keeps its noun's flag, and so RADIOUL.</summary>
    public static IEnumerable<string> Entries(IReadOnlyList<string> entries, IReadOnlyList<string> rules)
    {
        // The list holds their feminines too, as nouns: MAROĂ, RADIOĂ.
        var feminines = entries.Where(entry => entry.EndsWith("o/Q", StringComparison.Ordinal)).Select(entry => entry[..^2] + "ă").ToHashSet();
        var listed = entries.ToHashSet();
        var stems = entries.Select(entry => entry.Split('/')[0]).ToHashSet();
        return entries.Where(entry => !feminines.Contains(entry.Split('/')[0]) && !IsLentRe(entry, listed) && !IsVocative(entry, stems)
                && !IsVerbOfAdjective(entry, listed, stems))
            .Select(entry => entry.EndsWith("o/Q", StringComparison.Ordinal) ? entry[..^2] : entry);
    }

    // The list spells out RE- before the participle and the noun of every verb (REHĂIT, REUDARE beside HĂIT, UDARE), flags and
    // all; the few in use come back by way of added/ro.txt (REVENIT, REPARAT).
    static bool IsLentRe(string entry, IReadOnlySet<string> listed) =>
        entry.StartsWith("re", StringComparison.Ordinal) && entry.Contains('/')
        && Participle.IsMatch(entry.Split('/')[0]) && listed.Contains(entry[2..]);

    // The list also spells out the vocatives of feminine nouns (BALTO, GHEAȚO, PIELEO beside BALTĂ, GHEAȚĂ, PIELE), which hail
    // things as the rules' ones do.
    static bool IsVocative(string entry, IReadOnlySet<string> stems) =>
        entry.EndsWith('o') && (stems.Contains(entry[..^1] + "ă") || (entry.EndsWith("eo", StringComparison.Ordinal) && stems.Contains(entry[..^1])));

    // The list conjugates adjectives in -EZ and -ESC as verbs in -A and -I (GUINEA of GUINEEZ, BĂNEA of BĂNESC); no adjective
    // of a place in -EZ makes a verb, and one in -ESC does where the list holds its noun in -IRE too: DOMNESC and DOMNIRE.
    static bool IsVerbOfAdjective(string entry, IReadOnlySet<string> listed, IReadOnlySet<string> stems) =>
        entry.Split('/') is [var stem, "B" or "I"] && listed.Contains(stem + "/Q")
        && (stem.EndsWith("ez", StringComparison.Ordinal) || (stem.EndsWith("esc", StringComparison.Ordinal) && !stems.Contains(stem[..^3] + "ire")));

    static readonly Regex Participle = new("(at|it|ât)ă?$|(a|i|â)re$", RegexOptions.CultureInvariant);

    // A stem in -U takes only -LE: HALĂU, HALĂULE.
    static bool MakesVocativeInUle(AffixRule rule) =>
        rule.Add.EndsWith("ule", StringComparison.Ordinal) || (rule is { Strip: "0", Add: "le" } && rule.Condition.EndsWith('u'));
}
