/*
 * Logs levels, rewarded offers, currency and the tutorial under lower-case names, mostly with the
 * level as a number. LogLevel and LogOffer fix the parameter names for their groups, so a change
 * there reaches every event of the group. Some names, such as level_start and
 * earn_virtual_currency, are also sent by the play reports, so calling both for one fact logs the
 * event twice.
 */
namespace Zorvane.Monetization.Analytics;

// The events that the analytics service suggests for games.
public sealed partial class AnalyticsManager
{
    public void LogFirebaseCurrencyEarned(string type, long ammount, string placement, string source, int level) =>
        LogEvent("earn_virtual_currency", Text("virtual_currency_name", type), Number("value", ammount),
            Text("placement", placement), Text("source", source), Number("level", level));

    /// <summary>
    /// A daily level sends nothing here, and neither does its completion; LogFirebaseLevelFailed
    /// and LogFirebaseLevelRetry take no such flag and log whatever level they are given.
    /// </summary>
    public void LogFirebaseLevelStarted(bool isDaily, int levelNumber)
    {
        if (!isDaily)
            LogLevel("level_start", levelNumber);
    }

    public void LogFirebaseLevelCompleted(bool isDaily, int levelNumber)
    {
        if (!isDaily)
            LogLevel("level_completed", levelNumber);
    }

    public void LogFirebaseLevelFailed(int levelNumber) => LogLevel("level_fail", levelNumber);

    public void LogFirebaseLevelRetry(int levelNumber) => LogLevel("level_retry", levelNumber);

    public void LogFirebaseRewardAvailable(string placement, int levelNumber) =>
        LogOffer("rewarded_available", placement, levelNumber);

    public void LogFirebaseRewardedOptIn(string placement, int levelNumber) =>
        LogOffer("rewarded_opt_in", placement, levelNumber);

    public void LogFirebaseRewardedCompleted(string placement, int levelNumber) =>
        LogOffer("rewarded_completed", placement, levelNumber);

    public void LogFirebaseRewardedFailed(string placement, int levelNumber) =>
        LogOffer("rewarded_failed", placement, levelNumber);

    /// <summary>
    /// Forwards to LogTutorialStart, so a caller should use one or the other, or tutorial_begin is
    /// logged twice.
    /// </summary>
    public void LogFirebaseTutorialStart() => LogTutorialStart();

    public void LogFirebaseTutorialEnd() => LogTutorialEnd();

    void LogLevel(string name, int levelNumber) => LogEvent(name, Number("level", levelNumber));

    void LogOffer(string name, string placement, int levelNumber) =>
        LogEvent(name, Text("placement", placement), Number("level", levelNumber));
}
