namespace Zorvane.Puzzle.Content;

/// <summary>A hand-made level: its category, its word count and, when they were chosen too, its words.</summary>
public sealed class ZVManualLevel
{
    public int index { get; init; }

    public string categoryID { get; init; } = "";

    public int wordCount { get; set; }

    public List<string> words { get; init; } = [];

    /// <summary>None when no category has the id.</summary>
    public ZVCategory? category { get; init; }

    /// <summary>The listed words, cut down or topped up from the category when their number is not the word count.</summary>
    public List<string> GetWords()
    {
        if (words.Count == wordCount)
            return words;

        EngineLog.Error($"Manual Level {index} word mismatch {wordCount} / {words.Count}");
        if (words.Count > wordCount)
            words.RemoveRange(wordCount, words.Count - wordCount);
        else
            words.AddRange([.. RequireCategory().GetWords(wordCount - words.Count, index).Except(words)]);
        wordCount = words.Count;
        return words;
    }

    internal ZVCategory RequireCategory() =>
        category ?? throw new InvalidDataException($"Level {index + 1} names the unknown category \"{categoryID}\".");

    public override string ToString() =>
        $"Index({index}) | Category({categoryID}|{category?.Title}) | Words({wordCount}|{words.Count})";
}
