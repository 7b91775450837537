using Zorvane.Puzzle.Content;

namespace Zorvane.Puzzle.Levels;

/// <summary>One level: its index, its words and the category that they come from.</summary>
public sealed class LevelData
{
    readonly int levelIndex;
    readonly string hint;
    readonly List<string> words;
    int numLettersInLevel = -1;
    int maxWordLength = -1;

    /// <summary>A level whose words are picked from the category, the same ones for every player.</summary>
    public LevelData(ZVCategory category, int levelIndex, int nWords)
        : this(category, levelIndex, category.GetWords(nWords, levelIndex))
    {
    }

    /// <summary>A level whose words were chosen by hand.</summary>
    public LevelData(ZVCategory category, int levelIndex, IEnumerable<string> words)
    {
        Category = category;
        hint = category.Title;
        this.levelIndex = levelIndex;
        this.words = [.. words.Where(word => word.Length > 0)];
    }

    public ZVCategory Category { get; }

    /// <summary>The difficulty index of a daily level; 0 in the campaign.</summary>
    public int difficulty { get; init; }

    /// <summary>Levels are built from the content, never read from a file, so they are ready as soon as they exist.</summary>
    public bool isLevelFileLoaded => true;

    public string? levelFile { get; init; }

    public int LevelIndex => levelIndex;

    public int LevelNumber => levelIndex + 1;

    public string Hint => hint;

    public IReadOnlyList<string> Words => words;

    public int NumLettersInLevel =>
        numLettersInLevel < 0 ? numLettersInLevel = words.Sum(word => word.Length) : numLettersInLevel;

    public int MaxWordLength =>
        maxWordLength < 0 ? maxWordLength = words.Select(word => word.Length).DefaultIfEmpty().Max() : maxWordLength;

    /// <summary>What the generator is asked for to make this level's first board.</summary>
    public (int rows, int cols, int seed) BoardRequest =>
        (Math.Max(words.Count, MaxWordLength + 2), MaxWordLength, levelIndex + 1);

    public bool IsWordInLevel(string word) => words.Contains(word);

    public override string ToString() =>
        $"Level {levelIndex} - {hint}\nWords: {string.Concat(words.Select(word => word + "; "))}";
}
