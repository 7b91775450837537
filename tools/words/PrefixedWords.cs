namespace Zorvane.Tools.Words;

/// <summary>
/// Finds the words that a list makes only by putting one of its prefixes before a stem, where it puts them before stems that never
/// take them: the Brazilian list makes "abrecar" out of "brecar" and "assucar" out of "sucar" beside the real "abaixar" and
/// "refazer". Such a word counts when another list of the language knows it, or knows the prefixed stem that it is a form of.
/// </summary>
public static class PrefixedWords
{
    public static IEnumerable<string> Invented(IEnumerable<WordReading> readings, IReadOnlySet<string> known) =>
        readings.GroupBy(reading => reading.Word)
            .Where(word => word.All(reading => reading.IsPrefixed) && !known.Contains(word.Key)
                && !word.Any(reading => known.Contains(reading.Whole)))
            .Select(word => word.Key);
}
