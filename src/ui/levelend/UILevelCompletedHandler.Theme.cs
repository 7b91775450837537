/*
 * Presents a newly unlocked theme once the finished-level panel has left. ShowThemeUnlocked looks
 * up the id that ShowChapterProgress stored, and both buttons close the panel and go on through
 * OnNextLevelButtonPressed, one of them applying the theme first.
 */
using Zorvane.App.Themes;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.LevelEnd;

public sealed partial class UILevelCompletedHandler
{
    Animator themeUnlockedAnimationContainer = null!;
    Image themeImage = null!;
    Button applyThemeButton = null!, continueThemeButton = null!;
    string themeUnlockID = "";

    void ShowThemeUnlocked()
    {
        // An unknown id is logged and the panel opens all the same, since its buttons are the way
        // on while the next-level button is hidden.
        if (ThemeManager.Instance.GetTheme(themeUnlockID) is { } theme)
            themeImage.Sprite = theme.thumbnail;
        else
            EngineLog.Error("Theme Doesn't exist");
        Open(themeUnlockedAnimationContainer);
    }

    void HideThemeUnlockedPopup()
    {
        themeUnlockedAnimationContainer.SetFlag(On, false);
        this.DelayedInvoke(() => PutAway(themeUnlockedAnimationContainer), LeaveSeconds);
        PopupManager.AnnounceHiding(POPUPS._GAME_THEME_UNLOCKED);
    }

    void OnApplyThemeButtonClicked()
    {
        HideThemeUnlockedPopup();
        ThemeManager.Instance.ApplyTheme(themeUnlockID);
        OnNextLevelButtonPressed();
    }

    void OnContinueButtonClicked()
    {
        HideThemeUnlockedPopup();
        OnNextLevelButtonPressed();
    }
}
