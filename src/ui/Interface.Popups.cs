/*
 * Registers a language screen and the popups for settings, account, dictionary, coins, ads and
 * messages, each under its id from Macros.
 */
using Zorvane.Puzzle;
using Zorvane.UI.Popups;
using Zorvane.UI.Settings;

namespace Zorvane.UI;

public static partial class Interface
{
    static partial void AddPopups(Catalog catalog)
    {
        // As a Screen it goes into the other list of the catalogue, so it is created in a step of
        // its own while the scene is built, not on first opening.
        catalog.AddScreen<UIInititalLanguageScreen>(Macros.SCREENS.INIT_LANGUAGE);

        // The catalogue makes each type with new T(), so a popup added here needs a public
        // constructor without parameters.
        catalog.AddPopup<UISettingsPopup>(Macros.POPUPS.SETTINGS);
        catalog.AddPopup<UILanguagePopup>(Macros.POPUPS.LANGUAGE);
        catalog.AddPopup<UILoginPopup>(Macros.POPUPS.LOGIN);
        catalog.AddPopup<UIBackupPopup>(Macros.POPUPS.BACKUP_CONFIRMATION);
        catalog.AddPopup<UILogoutConfirmationPopup>(Macros.POPUPS.LOGOUT_CONFIRMATION);

        catalog.AddPopup<UIDictionaryPopup>(Macros.POPUPS.DICTIONARY);
        catalog.AddPopup<UIDefinitionReportIssuePopup>(Macros.POPUPS.DICTIONARY_ERROR_REPORT);
        catalog.AddPopup<UIExtraWordsPopup>(Macros.POPUPS.EXTRA_WORDS);
        catalog.AddPopup<UINotEnoughCoinsPopup>(Macros.POPUPS.NOT_ENOUGH_COINS);
        catalog.AddPopup<UIRewardedAdGamePopup>(Macros.POPUPS.GAME_AD);
        catalog.AddPopup<UIRewardedAdOfflinePopup>(Macros.POPUPS.GAME_AD_OFFLINE);
        catalog.AddPopup<UIMessagePopup>(Macros.POPUPS.MESSAGE);
        catalog.AddPopup<UIOtherGamesPopup>(Macros.POPUPS.OTHER_GAMES);
    }
}
