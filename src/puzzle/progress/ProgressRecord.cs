using System.Globalization;

namespace Zorvane.Puzzle.Progress;

/// <summary>What the level manager saves: the campaign's progress and the state of every started level, by level index.</summary>
public sealed record ProgressRecord(
    int LastCompletedLevelIndex,
    int NumExtraWordLettersFound,
    int NumExtraWordFound,
    IReadOnlyDictionary<int, LevelSaveData> Levels)
{
    /// <summary>Any other JSON would read as a player who has completed the first level.</summary>
    public static bool IsProgress(JsonData json) =>
        long.TryParse(json["last_level_completed"].AsText, CultureInfo.InvariantCulture, out _);

    public static ProgressRecord FromJson(JsonData json)
    {
        Dictionary<int, LevelSaveData> levels = [];
        foreach (var level in json["level_save_data"].Children)
            levels[level["level_number"].AsInt] = LevelSaveData.FromJson(level);
        return new(json["last_level_completed"].AsInt, json["extra_letters"].AsInt, json["extra_words"].AsInt, levels);
    }

    /// <summary>A copy for the save store, which later play does not change.</summary>
    public Dictionary<string, object> ToMap() => new()
    {
        ["last_level_completed"] = LastCompletedLevelIndex,
        ["extra_letters"] = NumExtraWordLettersFound,
        ["extra_words"] = NumExtraWordFound,
        ["level_save_data"] = Levels.Select(level => level.Value.ToMap(level.Key)).ToList(),
    };
}
