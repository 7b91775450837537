using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Progress;

/// <summary>How far the player has come in one level: the words found, the hints shown and the live board.</summary>
public sealed partial class LevelSaveData
{
    /// <summary>The level's words when the record was made, which tell whether it still fits the level.</summary>
    public List<string> wordsInLevel { get; init; } = [];

    public HashSet<string> foundLevelWords { get; init; } = [];

    public HashSet<string> foundExtraWords { get; init; } = [];

    /// <summary>For each hinted word, the last letter position revealed in the word list.</summary>
    public Dictionary<string, int> letterHints { get; init; } = [];

    /// <summary>For each hinted word, the last letter position marked on the board.</summary>
    public Dictionary<string, int> tileHints { get; init; } = [];

    /// <summary>None until the level's first board has been generated.</summary>
    public BoardData? boardData { get; set; }

    /// <summary>Play time in milliseconds.</summary>
    public int time { get; set; }
}
