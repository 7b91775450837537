using System.Text.RegularExpressions;

namespace Zorvane.Tools.Words;

/// <summary>One line of a Hunspell rule set: under a flag, strip an ending (0 for none), add another, where the word matches.</summary>
public sealed record AffixRule(bool IsPrefix, string Flag, string Strip, string Add, string Condition)
{
    /// <summary>The rule that a line of the rules file holds, or none for a heading, a comment or any other line.</summary>
    public static AffixRule? Parse(string line) => Fields(line) switch
    {
        [_, _, "Y" or "N", var count] when int.TryParse(count, out _) => null,
        [var kind and ("SFX" or "PFX"), var flag, var strip, var add, .. var rest] =>
            new(kind == "PFX", flag, strip, add, rest.FirstOrDefault() ?? "."),
        _ => null,
    };

    /// <summary>A block's heading, "SFX C Y 15": its kind and flag, whether it combines with the other kind, and how many rules follow.</summary>
    public static (string Kind, string Flag, string Cross)? ParseHeading(string line) => Fields(line) switch
    {
        [var kind and ("SFX" or "PFX"), var flag, var cross and ("Y" or "N"), var count] when int.TryParse(count, out _) => (kind, flag, cross),
        _ => null,
    };

    /// <summary>The form that the rule makes of a word, or none where the word does not meet its condition.</summary>
    public string? Inflect(string word)
    {
        string strip = Strip == "0" ? "" : Strip, add = Add == "0" ? "" : Add.Split('/')[0];
        var fits = IsPrefix
            ? word.StartsWith(strip, StringComparison.Ordinal) && Regex.IsMatch(word, $"^(?:{Condition})")
            : word.EndsWith(strip, StringComparison.Ordinal) && Regex.IsMatch(word, $"(?:{Condition})$");
        return !fits ? null : IsPrefix ? add + word[strip.Length..] : word[..^strip.Length] + add;
    }

    static string[] Fields(string line) => line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
