namespace Zorvane.Tools.Words;

/// <summary>
/// Finds the augmentatives that a list makes with a suffix rule on any stem it may take, where speech makes them of a few
/// everyday words: the Brazilian list has "agradão" from "agrar" and "maconas" from "maco" beside the real "caladão" and
/// "burrona". Such a word counts when another list of the language knows it, or when the checker also reads it as a word of
/// its own.
/// </summary>
public static class Augmentatives
{
    static readonly string[] Endings = ["ÃO", "ÕES", "ONA", "ONAS"];

    /// <param name="flags">The list's suffix flags that make augmentatives.</param>
    public static IEnumerable<string> Invented(IEnumerable<WordReading> readings, IReadOnlySet<string> known, IReadOnlySet<string> flags) =>
        readings.GroupBy(reading => reading.Word)
            .Where(word => word.All(reading => reading.Suffixes?.Any(flags.Contains) == true)
                && Endings.Any(ending => word.Key.EndsWith(ending, StringComparison.OrdinalIgnoreCase)) && !known.Contains(word.Key))
            .Select(word => word.Key);
}
