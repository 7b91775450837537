/*
 * Registers the level, theme, daily and store screens and two popups by their ids. Only factories
 * are stored: a screen is created when its step of MainSceneSteps runs, a popup when it is first
 * opened.
 */
using Zorvane.UI.Daily;
using Zorvane.UI.Levels;
using Zorvane.UI.Store;
using Zorvane.UI.Themes;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI;

public static partial class Interface
{
    static partial void AddMenus(Catalog catalog)
    {
        catalog.AddScreen<UICategoryScreen>(SCREENS.LEVELS);
        catalog.AddScreen<UIThemeScreen>(SCREENS.THEMES);
        catalog.AddScreen<UIDailyChallengeScreen>(SCREENS.DAILY_CHALLENGE);
        catalog.AddScreen<UIDailyRewardScreen>(SCREENS.DAILY_REWARD);
        catalog.AddScreen<UIStoreScreen>(SCREENS.STORE);
        catalog.AddPopup<UIUnlockThemePopup>(POPUPS.UNLOCK_THEME);
        catalog.AddPopup<UIPushRewardPopup>(POPUPS.PUSH_REWARD);
    }
}
