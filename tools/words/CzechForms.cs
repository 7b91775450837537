namespace Zorvane.Tools.Words;

/// <summary>The Czech list's rules and entries that make forms which today's Czech does not write.</summary>
public static class CzechForms
{
    // The flag that makes an adjective's adverb: STÍNĚNÝ, STÍNĚNĚ.
    const char AdverbFlag = 'R';

    /// <summary>
    /// The short passive takes no case today but the nominative, "je stíněna"; the accusative in -U that the list gives every
    /// verb ("viděl ji stíněnu", ZATČENU) is of old prose. Such a rule stands beside the one that makes the masculine, "stíněn",
    /// under the same flag; the nouns of the same spelling come from their own rules (KRYTU, CENU).
    /// </summary>
    public static bool Drops(AffixRule rule, IReadOnlySet<AffixRule> rules) =>
        !rule.IsPrefix && rule.Add.EndsWith('u') && IsShortPassive(rule with { Add = rule.Add[..^1] }, rules);

    /// <summary>
    /// The entries without the adverbs of passive participles and of adjectives in -OVÝ, which the list makes of every one
    /// (BOURANĚ, VYČTENĚ, JÁMOVĚ, HÉLIOVĚ); the few in use, such as UNAVENĚ, NADŠENĚ, ČASOVĚ and CENOVĚ, are added back by hand.
    /// </summary>
    public static IEnumerable<string> Entries(IReadOnlyList<string> entries, IReadOnlyList<string> rules)
    {
        var all = rules.Select(AffixRule.Parse).OfType<AffixRule>().ToHashSet();
        var passives = all.Where(rule => IsShortPassive(rule, all)).ToLookup(rule => rule.Flag);
        var participles = entries.Skip(1)
            .SelectMany(entry => DicEntry.Flags(entry).SelectMany(flag => passives[flag.ToString()])
                .Select(rule => rule.Inflect(DicEntry.Stem(entry))))
            .OfType<string>()
            .SelectMany(Adjectives)
            .ToHashSet(StringComparer.Ordinal);
        return entries.Select(entry => DicEntry.Stem(entry) is var stem
            && (participles.Contains(stem) || stem.EndsWith("ový", StringComparison.Ordinal)) ? WithoutAdverb(entry) : entry);
    }

    /// <summary>A rule that makes a masculine short passive, "stíněn" or "kryt", beside the feminine and neuter under its flag.</summary>
    static bool IsShortPassive(AffixRule rule, IReadOnlySet<AffixRule> rules) =>
        !rule.IsPrefix && (rule.Add.EndsWith('n') || rule.Add.EndsWith('t'))
        && rules.Contains(rule with { Add = rule.Add + "a" }) && rules.Contains(rule with { Add = rule.Add + "o" });

    // The long form of "stíněn" is STÍNĚNÝ, of "bourán" BOURANÝ, of "kryt" KRYTÝ.
    static IEnumerable<string> Adjectives(string participle) =>
        participle.EndsWith("án", StringComparison.Ordinal) ? [participle + "ý", participle[..^2] + "aný"] : [participle + "ý"];

    static string WithoutAdverb(string entry)
    {
        string stem = DicEntry.Stem(entry), flags = DicEntry.Flags(entry);
        return flags.Length == 0
            ? entry
            : $"{stem}/{flags.Replace(AdverbFlag.ToString(), "", StringComparison.Ordinal)}{entry[(stem.Length + 1 + flags.Length)..]}";
    }
}
