namespace Zorvane.Tools.Words;

/// <summary>
/// Finds the words whose headword no other list of the language knows. The Brazilian list holds tens of thousands of rare
/// headwords with every form that its rules give them, and among them the inventions, misspellings, names and foreign words that
/// no rule can tell ("njango", "xonar", "moi"). A word stands where another list knows it, its headword or another form of that
/// headword, or where readers know the headword.
/// </summary>
public static class Headwords
{
    /// <param name="known">The words of the language's other lists.</param>
    /// <param name="vouched">The headwords that readers know though no other list has them.</param>
    public static IEnumerable<string> Unwitnessed(IReadOnlyCollection<WordReading> readings, IReadOnlySet<string> known,
        IReadOnlySet<string> vouched)
    {
        // A known word that the checker reads from two headwords vouches for neither: "fumara" of "fumar" does not make a
        // word of "fumarar", nor of its FUMARE.
        var witnessed = readings.GroupBy(reading => reading.Word)
            .Where(word => known.Contains(word.Key) && word.Select(reading => reading.Stem).Distinct().Count() == 1)
            .Select(word => word.First().Stem)
            .Concat(readings.Select(reading => reading.Stem).Where(stem => known.Contains(stem) || vouched.Contains(stem)))
            .ToHashSet();
        return readings.GroupBy(reading => reading.Word)
            .Where(word => !known.Contains(word.Key)
                && !word.Any(reading => witnessed.Contains(reading.Stem) || known.Contains(reading.Whole)))
            .Select(word => word.Key);
    }
}
