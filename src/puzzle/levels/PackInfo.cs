namespace Zorvane.Puzzle.Levels;

/// <summary>A run of consecutive levels: a chapter of the campaign, or a year of daily levels of one difficulty.</summary>
public sealed class PackInfo
{
    public int ID { get; init; }

    public string displayName { get; init; } = "";

    public int FromLevelIndex { get; init; }

    /// <summary>The last level of the pack, inclusive.</summary>
    public int ToLevelIndex { get; init; }

    public List<LevelData> LevelDatas { get; init; } = [];

    public GAME_MODE GameMode { get; init; }

    public List<string> levelFiles { get; init; } = [];

    public int NumLevelsInPack => ToLevelIndex - FromLevelIndex + 1;

    public bool HasLevel(int levelIndex) => FromLevelIndex <= levelIndex && levelIndex <= ToLevelIndex;

    public override string ToString() =>
        $"Pack: {displayName}\nFrom ({FromLevelIndex}) To ({ToLevelIndex}) -> Total: {NumLevelsInPack}\n"
        + $"Levels: \n{string.Concat(LevelDatas)}";
}
