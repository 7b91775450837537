using System.Text.RegularExpressions;

namespace Zorvane.Tools.Words;

/// <summary>Reads the checker's analyses of words, which name the stem and the flags of the rules that made each word.</summary>
public sealed class HunspellReadings
{
    readonly Dictionary<string, List<(string Strip, string Add, Regex Condition)>> prefixes = [];

    /// <param name="affixes">The lines of the list's affix file, whose prefix rules turn a flag back into the prefix.</param>
    public HunspellReadings(IEnumerable<string> affixes)
    {
        foreach (var fields in affixes.Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            if (fields is not ["PFX", var flag, var strip, var add, var condition, ..])
                continue;
            if (!prefixes.TryGetValue(flag, out var rules))
                prefixes[flag] = rules = [];
            rules.Add((strip == "0" ? "" : strip, add, new Regex($"^{condition}", RegexOptions.CultureInvariant)));
        }
    }

    /// <summary>One line of analysis, such as "abaixam  fl:ò st:baixar fl:a"; a word without a stem stands for itself.</summary>
    public WordReading Read(string line)
    {
        var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var word = fields[0];
        var stem = fields.Skip(1).FirstOrDefault(field => field.StartsWith("st:", StringComparison.Ordinal))?[3..] ?? word;
        var flags = fields.Skip(1).Where(field => field.StartsWith("fl:", StringComparison.Ordinal)).Select(field => field[3..]);
        var rule = flags.Where(prefixes.ContainsKey).SelectMany(flag => prefixes[flag])
            .FirstOrDefault(rule => stem.StartsWith(rule.Strip, StringComparison.Ordinal) && rule.Condition.IsMatch(stem));
        // The checker names the prefix's flag before the stem and the suffixes' flags after it.
        var suffixes = fields.Skip(1).SkipWhile(field => !field.StartsWith("st:", StringComparison.Ordinal)).Skip(1)
            .Where(field => field.StartsWith("fl:", StringComparison.Ordinal)).Select(field => field[3..]).ToList();
        return new(word, stem, rule.Add is null ? stem : rule.Add + stem[rule.Strip.Length..], suffixes);
    }
}
