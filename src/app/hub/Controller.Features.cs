/*
 * Joins the switches and gates in the settings record with the state of the managers to answer
 * whether a feature is open. Conditions run left to right and stop at the first that decides, so
 * in the end screen checks a manager is not touched while its feature is switched off. Nothing is
 * cached, so a settings change counts from the next call.
 */
using Zorvane.Online.Promotion;

namespace Zorvane.App;

// Whether a feature is open to the player yet.
public sealed partial class Controller
{
    public static bool IsDailyRewardAvailable() =>
        ConfigData.IsDailyRewardAvailable && ConfigData.DailyRewardAvailability.ShouldBeAvailable(nextLevel: true);

    public static bool IsDailyChallangeAvailable() =>
        ConfigData.IsDailyChallengeAvailable && ConfigData.DailyChallengeAvailability.ShouldBeAvailable(nextLevel: true);

    public static bool ShouldShowHint_Shuffle() => ShouldShowHint(ConfigData.HintAvailability_Shuffle);

    public static bool ShouldShowHint_Letter() => ShouldShowHint(ConfigData.HintAvailability_Letter);

    public static bool ShouldShowHint_Tile() => ShouldShowHint(ConfigData.HintAvailability_Tile);

    /// <summary>
    /// One extra word found in the past is enough; the running game is asked only while the
    /// lifetime count is zero.
    /// </summary>
    public static bool ShouldShowExtraWords() =>
        ConfigData.ShowAllHints || AllTime.extraWordsFound > 0 || GameManager.Instance.NumExtraWordFound > 0;

    public static bool ThemeUnlockedByCoins() => ConfigData.ThemesUnlockedByCoins;

    public static bool ShouldShowCrossSelling_EndScreen() =>
        ConfigData.IsCrossSellingAvailable_EndScreen
        && ConfigData.CrossSelling_EndScreen_Availability.ShouldBeAvailable()
        && CrossSellingManager.Instance.HasGameToInstall();

    public static bool ShouldShowDailyChallenge_EndScreen() =>
        ConfigData.LevelEnd_PromoteDailyChallenge
        && ConfigData.LevelEnd_PromoteDailyChallenge_Availability.ShouldBeAvailable()
        && !DailyChallengeManager.Instance.IsDailyCompleted();

    public static bool IsDictionaryAvailable() =>
        ConfigData.Dictionaries_IsAvailable
        && ConfigData.Dictionaries_Availability.ShouldBeAvailable(nextLevel: true)
        && ConfigData.Dictionaries_LanguagesEnabled.Contains(DefinitionsManager.Instance.CurrentLanguage);

    /// <summary>
    /// ShowAllHints skips the gate. ProcessPrize relies on the answer too: a letter or tile prize
    /// turns into a shuffle while its hint is closed.
    /// </summary>
    static bool ShouldShowHint(Availability gate) => ConfigData.ShowAllHints || gate.ShouldBeAvailable(nextLevel: true);
}
