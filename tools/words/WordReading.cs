namespace Zorvane.Tools.Words;

/// <summary>One way the spelling checker takes a word apart.</summary>
/// <param name="Stem">The listed word that it comes from.</param>
/// <param name="Whole">The stem with the prefix that a rule put before it, or the stem itself where no prefix rule took part.</param>
/// <param name="Suffixes">The flags of the suffix rules that made the word out of its stem.</param>
public sealed record WordReading(string Word, string Stem, string Whole, IReadOnlyList<string>? Suffixes = null)
{
    /// <summary>Whether a prefix rule made the word out of a stem that the list holds without that prefix.</summary>
    public bool IsPrefixed => Whole != Stem;
}
