/*
 * Keeps two sets of statistics, one loaded from storage and one that starts empty with each Init.
 * OnGameFinished adds a finished level to both, recounts them, tells the listeners and then saves.
 * Only the stored set is ever written; the session's set is lost when the run ends.
 */
using Zorvane.Puzzle.Levels;

namespace Zorvane.App.Statistics;

/// <summary>Counts sessions and finished levels, for all time and for this run. Every feature gate reads it.</summary>
public sealed class StatisticsManager : SceneSingleton<StatisticsManager>
{
    static readonly PerGame<Action<string, GAME_MODE>?> updated = new();

    readonly Dictionary<string, ServerStatisticsData> serverStatistics = [];
    /// <summary>
    /// Empty sets that stand until Init replaces both objects, so a reference taken before Init
    /// goes stale.
    /// </summary>
    StatisticsData _StatsData = new(), _SessionData = new();

    /// <summary>Runs after a game is recorded, with its category and its mode.</summary>
    public static Action<string, GAME_MODE>? OnStatisticsUpdated { get => updated.Value; set => updated.Value = value; }

    /// <summary>Whether the stored record has been read; until then every gate is shut.</summary>
    public static bool HasRecord => HasInstance && Instance.StatsData.FilePath is not null;

    public StatisticsData StatsData => _StatsData;
    public StatisticsData SessionStatsData => _SessionData;

    public void Init()
    {
        _StatsData = StatisticsData.LoadOrDefault(StatisticsData.RecordName);
        StatsData.Initialize();
        // Recounting from the list makes the figures agree with Records, whatever figures were
        // stored beside it.
        UpdateStats(StatsData);
        _SessionData = new();
        // Takes the new set's session count from 0 to 1.
        SessionStatsData.Initialize();
    }

    public void OnGameFinished(
        string levelID, string categoryID, GAME_MODE gameMode, int time, bool success,
        int hintShuffle, int hintLetter, int hintTile, int nWords, int nExtraWords)
    {
        var game = new GameRecord
        {
            levelID = levelID,
            categoryID = categoryID,
            gameMode = (int)gameMode,
            time = time,
            success = success,
            hintShuffle = hintShuffle,
            hintLetter = hintLetter,
            hintTile = hintTile,
            words = nWords,
            extraWords = nExtraWords,
        };
        // Both lists hold the same GameRecord object, so a later change to it would show in both.
        foreach (var data in (StatisticsData[])[StatsData, SessionStatsData])
        {
            data.Records.Add(game);
            UpdateStats(data);
        }
        // Listeners run after both recounts, so they read figures that include this game.
        OnStatisticsUpdated?.Invoke(categoryID, gameMode);
        SaveData();
    }

    public void UpdateStats(StatisticsData data) => data.Count(data.Records);

    public void SaveData() => StatsData.Save();

    /// <summary>
    /// Clears the all-time set in memory only; storage changes at the next SaveData, and the
    /// session's set is untouched.
    /// </summary>
    public void ResetData() => StatsData.Reset();

    public ServerStatisticsData? GetServerStatistics(string id) => serverStatistics.GetValueOrDefault(id);

    public void LogGameInfo(string boardID, string categoryID, int timeMiliSeconds, bool success, int nStars) =>
        EngineLog.Error("StatisticsManager - LogGameInfo");

    protected override void OnFocus(bool hasFocus)
    {
        // A mobile system may end an app in the background without a quit event, so losing focus
        // saves too.
        if (!hasFocus)
            SaveData();
    }

    protected override void OnQuit() => SaveData();
}
