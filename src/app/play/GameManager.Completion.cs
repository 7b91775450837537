using Zorvane.Online;
using Zorvane.Online.Backend;
using Zorvane.Puzzle.Levels;
using EventId = Zorvane.Online.AdjustManager.AdjustEventDef.EVENT_ID;

namespace Zorvane.App.Play;

public sealed partial class GameManager
{
    const float RatingDelay = 1;

    /// <summary>A chapter's coins that are in the wallet while the counter does not show them yet.</summary>
    int unshownChapterCoins;

    /// <summary>The rating panel is about to open over a solved level, or is open.</summary>
    public bool IsAskingForRating { get; private set; }

    /// <param name="nextLevelCompleted">False for a campaign level that had been solved before.</param>
    /// <param name="themeUnlocked">The id of the theme that this level opens, or an empty text.</param>
    public void LevelCompleted(
        int levelIndex, GAME_MODE gameMode, int difficulty,
        out bool nextLevelCompleted, out bool chapterCompleted, out string themeUnlocked)
    {
        Time_FinishGame();
        AnalyticsManager.Instance.LogGameWon((AnalyticsManager.GAME_MODE)gameMode, levelIndex, difficulty, PlayTime);
        bool isDaily = gameMode == GAME_MODE.DAILY;
        EngineLog.Info(isDaily ? $"Daily: {levelIndex} Completed." : $"LevelCompleted:{levelIndex} - {LastCompletedLevelIndex}");

        (nextLevelCompleted, chapterCompleted, themeUnlocked) = (isDaily || levelIndex > LastCompletedLevelIndex, false, "");
        if (nextLevelCompleted && !isDaily)
        {
            LastCompletedLevelIndex = levelIndex;
            ProcessToAdjust();
            chapterCompleted = levelIndex == ActivePackInfo?.ToLevelIndex;
            themeUnlocked = ThemeManager.Instance.DidLevelUnlockedTheme(levelIndex);
            hasJustSolvedEveryLevel = !HasNextLevel;
        }
        if (chapterCompleted)
            RewardChapter(ActivePackInfo!);

        ReportGame(levelIndex, gameMode);
        levelSaveDatas.Remove(levelIndex);
        levelSolved.Value?.Invoke(this, new() { success = true });
        Controller.Instance.CheckForPushPermissions();
        IsAskingForRating = Controller.ShouldShowAppRater();
        if (IsAskingForRating)
            this.DelayedInvoke(() => Controller.ShowAppRater(FinishGame), RatingDelay);
        else
            FinishGame();
        SaveManager.Instance.ForceSaveNow();
    }

    /// <summary>Flies the chapter's coins, which were paid with its last word, into the counter.</summary>
    public void ShowChapterCoins(Rectangle from)
    {
        if (unshownChapterCoins > 0)
            WalletManager.Instance.FlyCoins(Math.Max(0, WalletManager.Instance.GetCoins() - unshownChapterCoins), from);
        unshownChapterCoins = 0;
    }

    static void ProcessToAdjust()
    {
        EventId? milestone = StatisticsManager.Instance.StatsData.TotalGamesPlayed switch
        {
            10 => EventId.PLAYED_10_GAMES,
            25 => EventId.PLAYED_25_GAMES,
            50 => EventId.PLAYED_50_GAMES,
            100 => EventId.PLAYED_100_GAMES,
            _ => null,
        };
        if (milestone is { } reached)
            AdjustManager.Instance.LogEvent(reached);
    }

    void RewardChapter(PackInfo pack)
    {
        AnalyticsManager.Instance.LogChapterCompleted(pack.ID);
        unshownChapterCoins = Config.CoinsPerChapter;
        WalletManager.Instance.Add(WALLET_TYPE.COINS, unshownChapterCoins);
    }

    /// <summary>A player who moves on before the coins have flown must still see them counted.</summary>
    void SettleChapterCoins()
    {
        if (unshownChapterCoins > 0)
            CoinCounter.ShowWallet();
        unshownChapterCoins = 0;
    }

    void ReportGame(int levelIndex, GAME_MODE gameMode)
    {
        record.points = record.extraWordsFound.Count + record.wordsFound.Count;
        EngineLog.Info(record.ToString());
        GameScoreService.LogGameScore(record, countryCode: "", callback: null);
        StatisticsManager.Instance.OnGameFinished(
            AsText(levelIndex), ActiveLevelData?.Category.ID ?? "", gameMode, PlayTime, success: true,
            record.hintShuffle, record.hintLetter, record.hintTile,
            ActiveLevelData?.Words.Count ?? 0, record.extraWordsFound.Count);
    }

    void FinishGame()
    {
        IsAskingForRating = false;
        gameFinish.Value?.Invoke(this, new() { success = true });
    }
}
