/*
 * Reports play itself: levels started and won, hints, currency, tutorial steps and daily rewards.
 * The level reports get their id from LevelText, so a start and a win of the same level carry the
 * same text and can be matched. Some facts go out as two events, one under a name in capitals and
 * one under a lower-case name with its own parameters, so a change to one does not reach the
 * other.
 */
using static System.FormattableString;

namespace Zorvane.Monetization.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Daily level 12 at difficulty 3 gives level_id 12_3 and level_name daily_12_3; campaign level
    /// 12 gives 12 for both, whatever the difficulty.
    /// </summary>
    public void LogGameStarted(GAME_MODE gameMode, int levelID, int difficulty)
    {
        bool isDaily = gameMode == GAME_MODE.DAILY;
        string level = LevelText(gameMode, levelID, difficulty);
        LogEvent(isDaily ? "DAILY_GAME_STARTED" : "GAME_STARTED", Text("level_id", level));
        LogEvent("level_start", Text("level_name", isDaily ? "daily_" + level : level));
    }

    /// <summary>Reports a completed level; <paramref name="time"/> is its play time in milliseconds.</summary>
    public void LogGameWon(GAME_MODE gameMode, int levelID, int difficulty, double time) =>
        LogEvent(gameMode == GAME_MODE.DAILY ? "DAILY_GAME_FINISHED" : "GAME_FINISHED",
            Text("level_id", LevelText(gameMode, levelID, difficulty)), new LoggerParameter("time", Math.Truncate(time)));

    public void LogChapterCompleted(int ID) => LogEvent("CHAPTER_COMPLETED", Text("id", Invariant($"{ID}")));

    /// <summary>
    /// A cost of 0 stops after HINT_USED, as nothing was spent. A LETTER hint for 50 coins then
    /// spends 50 COINS; one paid with hints spends 1 of the currency LETTER, and the cost matters
    /// only in not being 0.
    /// </summary>
    public void LogHintUsed(HINTS hint, bool usedCoins, int cost)
    {
        LogEvent("HINT_USED", Text("type", hint), Text("payment", usedCoins ? "coins" : "hints"));
        if (cost == 0)
            return;
        LogEvent("spend_virtual_currency", Text("item_name", hint),
            Text("virtual_currency_name", usedCoins ? "COINS" : hint.ToString()), Number("value", usedCoins ? cost : 1));
    }

    public void LogExtraWordsCollected() => LogEvent("EXTRA_WORDS_COLLECTED");

    /// <summary>Reports a gain; <paramref name="type"/> is the wallet's currency.</summary>
    public void LogCurrencyEarned(long ammount, Enum type) =>
        LogEvent("earn_virtual_currency", Text("virtual_currency_name", type), Number("value", ammount));

    public void LogTutorialStep(Enum step) => LogEvent("TUTORIAL_STEP", Text("id", step));

    public void LogTutorialStart() => LogEvent("tutorial_begin");

    public void LogTutorialEnd() => LogEvent("tutorial_complete");

    /// <summary>Reports a collected daily reward by its day number, 1 to 7.</summary>
    public void LogDailyReward(int rewardIndex) =>
        LogEvent("DAILY_REWARD_COLLECTED", new List<LoggerParameter> { Number("level_id", rewardIndex) });

    public void LogDailyChallengeCompleted() => LogEvent("DAILY_CHALLENGE_COLLECTED");

    public void LogDictionaryConsulted(int level, string language, string word) =>
        LogEvent("DEFINITIONS",
            Number("level_id", level), Text("value", word), Text("type", language), Text("id", $"{language}_{word}"));

    /// <summary>
    /// Difficulty is part of the id only for daily levels. The invariant format keeps the id the
    /// same under every device culture.
    /// </summary>
    static string LevelText(GAME_MODE gameMode, int levelID, int difficulty) =>
        gameMode == GAME_MODE.DAILY ? Invariant($"{levelID}_{difficulty}") : Invariant($"{levelID}");
}
