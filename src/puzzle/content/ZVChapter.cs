namespace Zorvane.Puzzle.Content;

/// <summary>A stretch of the campaign: its title, its levels, how many words they have and the theme that it opens.</summary>
public sealed class ZVChapter
{
    public ZVTitle Title { get; init; } = new();

    /// <summary>The position in the chapter list.</summary>
    public int ID { get; init; }

    public int startLevelIndex { get; init; }

    /// <summary>The last level of the chapter, inclusive.</summary>
    public int endLevelIndex { get; init; }

    public int minWords { get; init; }

    /// <summary>Exclusive, unless it equals <see cref="minWords"/>.</summary>
    public int maxWords { get; init; }

    public string themeID { get; init; } = "";

    public int startLevelNumber => startLevelIndex + 1;

    public int endLevelNumber => endLevelIndex + 1;
}
