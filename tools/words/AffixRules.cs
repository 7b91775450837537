namespace Zorvane.Tools.Words;

/// <summary>Edits a Hunspell rules file, so that its list of words is made without some rules of inflection.</summary>
public static class AffixRules
{
    /// <summary>The file's lines without the rules that <paramref name="drops"/> picks, each heading counting the rules it keeps.</summary>
    /// <param name="drops">Is given each rule and all the file's rules, to weigh a rule against its neighbours under the same flag.</param>
    public static List<string> Without(IReadOnlyList<string> lines, Func<AffixRule, IReadOnlySet<AffixRule>, bool> drops)
    {
        var rules = lines.Select(AffixRule.Parse).OfType<AffixRule>().ToHashSet();
        var kept = lines.Where(line => AffixRule.Parse(line) is not { } rule || !drops(rule, rules)).ToList();
        var counts = kept.Select(AffixRule.Parse).OfType<AffixRule>().CountBy(rule => (rule.IsPrefix, rule.Flag)).ToDictionary();
        // A flag left without rules loses its heading too.
        return kept.Where(line => AffixRule.ParseHeading(line) is not var (kind, flag, _) || counts.ContainsKey((kind == "PFX", flag)))
            .Select(line => AffixRule.ParseHeading(line) is var (kind, flag, cross) ? $"{kind} {flag} {cross} {counts[(kind == "PFX", flag)]}" : line)
            .ToList();
    }
}
