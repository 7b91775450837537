/*
 * Holds the finished levels and the figures derived from them. Count works out every figure but
 * TotalSessions afresh from the list it is given, so the figures are replaced and never added to.
 * A game added to Records therefore shows in them only after the next Count.
 */
namespace Zorvane.App.Statistics;

/// <summary>A count of sessions and a list of finished levels; every other number is worked out from that list.</summary>
public sealed class StatisticsData : PersistentDataHelper<StatisticsData>
{
    public const string RecordName = "statistics";

    const int GameModes = 2;

    /// <summary>
    /// Count puts new dictionaries here each time, so one obtained earlier through the properties
    /// below does not follow later games.
    /// </summary>
    Dictionary<string, int> _GamesWonCategory = [], _GamesLostCategory = [];
    Dictionary<Controller.HINTS, int> _HintsUsed = [];

    [field: Stored("_TotalSessions")] public int TotalSessions { get; set; }
    [field: Stored("_TotalGamesPlayed")] public int TotalGamesPlayed { get; private set; }
    [field: Stored("_TotalGamesWon")] public int TotalGamesWon { get; private set; }
    [field: Stored("_TotalGamesLost")] public int TotalGamesLost { get; private set; }
    [field: Stored("_GamesWon")] public List<int> GamesWon { get; private set; } = [0, 0];
    [field: Stored("_GamesLost")] public List<int> GamesLost { get; private set; } = [0, 0];
    [field: Stored("_HintsUsedTotal")] public int HintsUsedTotal { get; private set; }
    [field: Stored("_ShortestWinTime")] public int ShortestWinTime { get; private set; }
    [field: Stored("_LongestWinTime")] public int LongestWinTime { get; private set; }
    [field: Stored("_AvgWinTime")] public int AvgWinTime { get; private set; }
    [field: Stored("_WinsWithoutHelp")] public int WinsWithoutHelp { get; private set; }
    [field: Stored("_wordsFound")] public int wordsFound { get; private set; }
    [field: Stored("_extraWordsFound")] public int extraWordsFound { get; private set; }
    [field: Stored("_Records")] public List<GameRecord> Records { get; } = [];

    public IReadOnlyDictionary<string, int> GamesWonCategory => _GamesWonCategory;
    public IReadOnlyDictionary<string, int> GamesLostCategory => _GamesLostCategory;
    public IReadOnlyDictionary<Controller.HINTS, int> HintsUsed => _HintsUsed;

    /// <summary>Counts the session that is starting.</summary>
    public void Initialize() => TotalSessions = Math.Clamp(TotalSessions, 0, int.MaxValue - 1) + 1;

    /// <summary>
    /// Counting an empty list sets the figures to zero but leaves Records alone, so the next Count
    /// over Records brings them back.
    /// </summary>
    public void ResetCounters() => Count([]);

    /// <summary>
    /// TotalSessions survives, as it does not come from the list.
    /// </summary>
    public void Reset()
    {
        ResetCounters();
        Records.Clear();
    }

    internal void Count(List<GameRecord> games)
    {
        var won = games.FindAll(game => game.success);
        var lost = games.FindAll(game => !game.success);
        (TotalGamesPlayed, TotalGamesWon, TotalGamesLost) = (games.Count, won.Count, lost.Count);
        (GamesWon, _GamesWonCategory) = (ByMode(won), ByCategory(won));
        (GamesLost, _GamesLostCategory) = (ByMode(lost), ByCategory(lost));

        // Hints are summed over won and lost games alike, whereas the word totals below take won
        // games only.
        _HintsUsed = new()
        {
            [Controller.HINTS.SHUFFLE] = Total(games, game => game.hintShuffle),
            [Controller.HINTS.LETTER] = Total(games, game => game.hintLetter),
            [Controller.HINTS.TILE] = Total(games, game => game.hintTile),
        };
        HintsUsedTotal = Total(HintsUsed.Values, used => used);
        WinsWithoutHelp = won.Count(game => game is { hintShuffle: 0, hintLetter: 0, hintTile: 0 });
        (wordsFound, extraWordsFound) = (Total(won, game => game.words), Total(won, game => game.extraWords));

        // With no wins DefaultIfEmpty supplies a single 0, without which Min and Max would throw
        // on the empty list.
        var winTimes = won.Select(game => game.time).DefaultIfEmpty().ToList();
        (ShortestWinTime, LongestWinTime) = (winTimes.Min(), winTimes.Max());
        AvgWinTime = (int)(winTimes.Sum(time => (long)time) / Math.Max(1, games.Count));
    }

    /// <summary>
    /// Sums as long and then clamps to the int range, so a total of three billion becomes
    /// int.MaxValue instead of wrapping to a negative number.
    /// </summary>
    static int Total<T>(IEnumerable<T> items, Func<T, long> count) => int.CreateSaturating(items.Sum(count));

    /// <summary>
    /// The position in the list is the mode's number, and both entries exist even without games:
    /// modes 0, 0 and 1 give [2, 1]. A game of any other mode is left out here but still counts in
    /// the totals.
    /// </summary>
    static List<int> ByMode(List<GameRecord> games) =>
        [.. Enumerable.Range(0, GameModes).Select(mode => games.Count(game => game.gameMode == mode))];

    /// <summary>
    /// A category without games has no key, so readers must allow for a missing one.
    /// </summary>
    static Dictionary<string, int> ByCategory(List<GameRecord> games) => games.CountBy(game => game.categoryID).ToDictionary();
}
