namespace Zorvane.Tools.Words;

/// <summary>
/// Finds the augmentatives and agentives that a list makes with a suffix rule on any stem it may take, where speech makes them of
/// a few everyday words: the Brazilian list has "agradão" from "agrar", "maconas" from "maco" and "lugador" from "lugar" beside
/// the real "caladão", "burrona" and "jogador". Such a word counts when another list of the language knows it, or when the checker
/// also reads it as a word of its own.
/// </summary>
public static class Augmentatives
{
    static readonly string[] Endings = ["ÃO", "ÕES", "ONA", "ONAS"];

    static readonly string[] AgentEndings = ["DOR", "DORA", "DORES", "DORAS"];

    /// <param name="flags">The list's suffix flags that make augmentatives.</param>
    public static IEnumerable<string> Invented(IEnumerable<WordReading> readings, IReadOnlySet<string> known, IReadOnlySet<string> flags) =>
        OnlyThrough(readings, known, flags, Endings);

    /// <param name="flags">The list's suffix flags that make agentives of verbs.</param>
    public static IEnumerable<string> Agentives(IEnumerable<WordReading> readings, IReadOnlySet<string> known, IReadOnlySet<string> flags) =>
        OnlyThrough(readings, known, flags, AgentEndings);

    /// <summary>
    /// The forms that a noun's rule makes of a base in -ão that no other list knows, "meãzona" and "raudões" of "meão" and
    /// "raudão": the plurals, feminines and augmentatives of everyday nouns ("corações", "irmã") have a base that the other lists
    /// know, and stay.
    /// </summary>
    /// <param name="flags">The list's suffix flags that inflect nouns in -ão.</param>
    public static IEnumerable<string> OfUnknownBases(IEnumerable<WordReading> readings, IReadOnlySet<string> known, IReadOnlySet<string> flags) =>
        MadeOnlyWith(readings, known, flags).Where(word => !word.Any(reading => known.Contains(reading.Stem))).Select(word => word.Key);

    static IEnumerable<string> OnlyThrough(IEnumerable<WordReading> readings, IReadOnlySet<string> known, IReadOnlySet<string> flags,
        string[] endings) =>
        MadeOnlyWith(readings, known, flags)
            .Where(word => endings.Any(ending => word.Key.EndsWith(ending, StringComparison.OrdinalIgnoreCase)))
            .Select(word => word.Key);

    /// <summary>The words unknown to the other list that every reading of the checker makes with one of the flags.</summary>
    static IEnumerable<IGrouping<string, WordReading>> MadeOnlyWith(IEnumerable<WordReading> readings, IReadOnlySet<string> known,
        IReadOnlySet<string> flags) =>
        readings.GroupBy(reading => reading.Word)
            .Where(word => word.All(reading => reading.Suffixes?.Any(flags.Contains) == true) && !known.Contains(word.Key));
}
