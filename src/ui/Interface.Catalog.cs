/*
 * Fills the catalogue from which MainSceneSteps builds the main scene, pairing each screen and
 * popup type with the id it is opened by. Nothing is created here, as the catalogue stores only
 * factories.
 */
using Zorvane.UI.Daily;
using Zorvane.UI.Game;
using Zorvane.UI.Home;
using Zorvane.UI.Levels;
using Zorvane.UI.Popups;
using Zorvane.UI.Settings;
using Zorvane.UI.Store;
using Zorvane.UI.Themes;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI;

public static partial class Interface
{
    /// <summary>
    /// Each entry becomes one step of MainSceneSteps, run in this order, which is also the order of
    /// the screens in the column. The main and game screens have to be among them, because
    /// AddTopBarAndTutorial looks both up there for the tutorial.
    /// </summary>
    static void AddScreens(Catalog catalog)
    {
        catalog.AddScreen<UIMainScreen>(SCREENS.MAIN);
        catalog.AddScreen<UIGameScreen>(SCREENS.GAME);
        catalog.AddScreen<UICategoryScreen>(SCREENS.LEVELS);
        catalog.AddScreen<UIThemeScreen>(SCREENS.THEMES);
        catalog.AddScreen<UIDailyChallengeScreen>(SCREENS.DAILY_CHALLENGE);
        catalog.AddScreen<UIDailyRewardScreen>(SCREENS.DAILY_REWARD);
        catalog.AddScreen<UIStoreScreen>(SCREENS.STORE);
        catalog.AddScreen<UIInititalLanguageScreen>(SCREENS.INIT_LANGUAGE);
    }

    /// <summary>
    /// However many there are, popups add no steps: the first step hands the list of templates to
    /// the PopupManager in one go.
    /// </summary>
    static void AddPopups(Catalog catalog)
    {
        catalog.AddPopup<UIUnlockThemePopup>(POPUPS.UNLOCK_THEME);
        catalog.AddPopup<UIPushRewardPopup>(POPUPS.PUSH_REWARD);
        catalog.AddPopup<UISettingsPopup>(POPUPS.SETTINGS);
        catalog.AddPopup<UILanguagePopup>(POPUPS.LANGUAGE);
        catalog.AddPopup<UILoginPopup>(POPUPS.LOGIN);
        catalog.AddPopup<UIBackupPopup>(POPUPS.BACKUP_CONFIRMATION);
        catalog.AddPopup<UILogoutConfirmationPopup>(POPUPS.LOGOUT_CONFIRMATION);
        catalog.AddPopup<UIDictionaryPopup>(POPUPS.DICTIONARY);
        catalog.AddPopup<UIDefinitionReportIssuePopup>(POPUPS.DICTIONARY_ERROR_REPORT);
        catalog.AddPopup<UIExtraWordsPopup>(POPUPS.EXTRA_WORDS);
        catalog.AddPopup<UINotEnoughCoinsPopup>(POPUPS.NOT_ENOUGH_COINS);
        catalog.AddPopup<UIRewardedAdGamePopup>(POPUPS.GAME_AD);
        catalog.AddPopup<UIRewardedAdOfflinePopup>(POPUPS.GAME_AD_OFFLINE);
        catalog.AddPopup<UIMessagePopup>(POPUPS.MESSAGE);
        catalog.AddPopup<UIOtherGamesPopup>(POPUPS.OTHER_GAMES);
    }
}
