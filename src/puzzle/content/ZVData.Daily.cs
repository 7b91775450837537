using Zorvane.Puzzle.Levels;

namespace Zorvane.Puzzle.Content;

public sealed partial class ZVData
{
    /// <summary>A daily level's index is the year times this, plus the day of the year.</summary>
    public const int DAILY_DELTA = 1000;

    const int LastDailyPosition = 370;

    Func<string, string> localize = key => key;

    /// <summary>Gives the word count of a daily difficulty, or none; the daily challenge plugs its steps in here.</summary>
    public Func<int, int?> DailyWordCount { get; set; } = _ => null;

    public bool GetDailyPackAndLevel(int year, int dayOfYear, int difficulty, out PackInfo pack, out LevelData level)
    {
        pack = CreateDailyPackInfo(difficulty, year);
        level = pack.LevelDatas[dayOfYear];
        return true;
    }

    PackInfo CreateDailyPackInfo(int difficulty, int year)
    {
        int from = year * DAILY_DELTA;
        int nWords = CalcWordsToLevel(difficulty, isDaily: true);
        return new PackInfo
        {
            displayName = localize(Macros.TRANSLATION_KEYS.DAILY_CHALLENGE),
            FromLevelIndex = from,
            ToLevelIndex = from + LastDailyPosition,
            GameMode = GAME_MODE.DAILY,
            LevelDatas = [.. Enumerable.Range(from, LastDailyPosition + 1).Select(CreateLevel)],
        };

        LevelData CreateLevel(int index) =>
            new(RequireCategoryForLevel(difficulty + index), index, nWords) { difficulty = difficulty };
    }
}
