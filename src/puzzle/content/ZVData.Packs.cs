using System.Diagnostics.CodeAnalysis;
using Zorvane.Puzzle.Levels;

namespace Zorvane.Puzzle.Content;

public sealed partial class ZVData
{
    /// <summary>Finds a campaign level; false when there is none, as past the last chapter.</summary>
    public bool GetPackAndLevel(int levelIndex, [NotNullWhen(true)] out PackInfo? pack, [NotNullWhen(true)] out LevelData? level)
    {
        pack = packInfos.Find(built => built.HasLevel(levelIndex));
        if (pack is null && (pack = CreatePackInfo(levelIndex)) is not null)
            packInfos.Add(pack);

        level = pack?.LevelDatas[levelIndex - pack.FromLevelIndex];
        return pack is not null && level is not null;
    }

    /// <summary>The number of words of a campaign level, or of every daily level of a difficulty.</summary>
    public int CalcWordsToLevel(int levelIndex, bool isDaily)
    {
        if (isDaily)
            return DailyWordCount(levelIndex) ?? levelIndex * 2 + 4;

        var chapter = GetChapterForLevel(levelIndex)
            ?? throw new InvalidDataException($"No chapter covers level {levelIndex + 1}.");
        return new DeterministicRandom(levelIndex).Range(chapter.minWords, chapter.maxWords);
    }

    public int CalcStepToPackIndex(int packIndex) =>
        Chapters.ElementAtOrDefault(packIndex) is { } chapter ? chapter.endLevelIndex - chapter.startLevelIndex + 1 : 0;

    /// <summary>Walks the packs to the one that holds the level; false when they run out first.</summary>
    /// <param name="packNumber">The pack counter after the walk, which is one past the pack found.</param>
    public bool CalcPackInfo(int levelIndex, out int packNumber, out int fromLevel, out int toLevel)
    {
        // The first row of the chapter table sets no pack size.
        (packNumber, fromLevel, toLevel) = (1, 0, -1);
        while (toLevel < levelIndex && packNumber < Chapters.Count)
        {
            fromLevel = toLevel + 1;
            toLevel += CalcStepToPackIndex(packNumber++);
        }

        return fromLevel <= levelIndex && levelIndex <= toLevel;
    }

    PackInfo? CreatePackInfo(int levelIndex)
    {
        if (manualLevels.Count == 0
            || !CalcPackInfo(levelIndex, out _, out int from, out int to)
            || GetChapterForLevel(levelIndex) is not { } chapter)
            return null;

        return new PackInfo
        {
            ID = chapter.ID,
            displayName = chapter.Title.GetTitle(CurrentLanguage()),
            FromLevelIndex = from,
            ToLevelIndex = to,
            GameMode = GAME_MODE.CAMPAIGN,
            LevelDatas = [.. Enumerable.Range(from, to - from + 1).Select(CreateCampaignLevel)],
        };
    }

    LevelData CreateCampaignLevel(int levelIndex) => GetManualLevel(levelIndex) switch
    {
        null => new LevelData(RequireCategoryForLevel(levelIndex), levelIndex, CalcWordsToLevel(levelIndex, isDaily: false)),
        var made when made.words.Count == made.wordCount => new LevelData(made.RequireCategory(), levelIndex, made.words),
        var made => new LevelData(made.RequireCategory(), levelIndex, made.wordCount),
    };

    ZVCategory RequireCategoryForLevel(int levelIndex) =>
        GetCategoryForLevel(levelIndex) ?? throw new InvalidDataException($"Level {levelIndex + 1} has no category.");
}
