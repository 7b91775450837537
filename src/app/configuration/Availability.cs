namespace Zorvane.App.Configuration;

/// <summary>A feature's gate: it opens with a number of sessions, this one included, and a number of levels.</summary>
public sealed class Availability(int session = 0, int levels = 0)
{
    public int session = session;
    public int levels = levels;

    /// <param name="nextLevel">Counts the level about to be played as well as those completed.</param>
    /// <param name="useLevelIndex">Reads <see cref="levels"/> as a level's number rather than as its index.</param>
    public bool ShouldBeAvailable(bool nextLevel = false, bool useLevelIndex = true)
    {
        if (!StatisticsManager.HasRecord)
            return false;
        int reached = GameManager.Instance.LastCompletedLevelIndex + (nextLevel ? 1 : 0) + (useLevelIndex ? 1 : 0);
        return reached >= levels && StatisticsManager.Instance.StatsData.TotalSessions >= session;
    }

    public void Take(AvailabilityConditions conditions) => (session, levels) = (conditions.session, conditions.levels);
}
