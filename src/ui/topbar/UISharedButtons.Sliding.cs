/*
 * Decides which buttons of the top bar go with the current screen or popup, and slides them in and
 * out. The handlers lead to ShowButtonsOf or ShowButtonsOfPopup, which state their choice through
 * UpdateButtons, and this moves each button between its remembered place and one set off by deltaX
 * or deltaY. RememberPositions must run while the buttons are at rest, before the first slide. Two
 * flags carry over between calls: which button holds the shared slot, and whether the dictionary
 * has just closed.
 */
using Zorvane.App.Play;
using Zorvane.App.Tutorial;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.TopBar;

public sealed partial class UISharedButtons
{
    public float topBarAnimDuration = 0.35f, deltaX = 400, deltaY = 400;

    Vector2 backButtonOP, settingsButtonOP, categoriesButtonOP, moreGamesButtonOP, inviteFriendsButtonOP, coinsButtonOP;

    // More games and invite friends share a slot.
    bool shouldShowMoreGames = true;

    /// <summary>
    /// Set when the dictionary closes and cleared by the next UpdateButtons, so it lasts until
    /// something shows or hides buttons.
    /// </summary>
    bool wasLeftBareByDictionary;

    public static void PlayTopBarAnimation(UIAnimation anim) => anim.Eased(UIAnimation.Style.EaseOut).PlayAtOnce();

    /// <summary>
    /// Five arguments select the other overload; a single one would call this method again without
    /// end.
    /// </summary>
    public void UpdateButtons(bool showAll) => UpdateButtons(showAll, showAll, showAll, showAll, showAll);

    /// <summary>
    /// Whatever a caller does not name is hidden, so each call describes the whole bar.
    /// </summary>
    public void UpdateButtons(
        bool showBack = false, bool showCategories = false, bool showSettings = false,
        bool showMoreGames = false, bool showCoins = false)
    {
        wasLeftBareByDictionary = false;
        SlideSideways(backButton, backButtonOP, showBack, -deltaX);
        SlideSideways(categoriesButton, categoriesButtonOP, showCategories, -deltaX);
        // The counter leaves to the right and goes twice as far: 800 units by default, against 400
        // to the left for the others.
        SlideSideways(coinsButton, coinsButtonOP, showCoins, 2 * deltaX);
        SlideUp(settingsButton, settingsButtonOP, showSettings);
        if (shouldShowMoreGames)
            SlideUp(moreGamesButton, moreGamesButtonOP, showMoreGames);
        else
            SlideUp(inviteFriendsButton, inviteFriendsButtonOP, showMoreGames);
        // Hiding the slot hands it back to more games. If the invite button held it, it slides out
        // once and more games comes in the next time; while the slot is shown, its holder stays.
        shouldShowMoreGames |= !showMoreGames;
    }

    void RememberPositions()
    {
        (backButtonOP, settingsButtonOP) = (backButton.Rect.Position, settingsButton.Rect.Position);
        (categoriesButtonOP, moreGamesButtonOP) = (categoriesButton.Rect.Position, moreGamesButton.Rect.Position);
        (inviteFriendsButtonOP, coinsButtonOP) = (inviteFriendsButton.Rect.Position, coinsButton.Rect.Position);
    }

    // A button on its way out takes no clicks: the second half of a double click would hit what has slid under the pointer.
    void SlideSideways(Button button, Vector2 place, bool shows, float away)
    {
        button.Interactable = shows;
        PlayTopBarAnimation(UIAnimation.PositionX(button.Rect, shows ? place.X : place.X + away, topBarAnimDuration));
    }

    void SlideUp(Button button, Vector2 place, bool shows)
    {
        button.Interactable = shows;
        PlayTopBarAnimation(UIAnimation.PositionY(button.Rect, shows ? place.Y : place.Y + deltaY, topBarAnimDuration));
    }

    void OnScreenShowing(string screenId)
    {
        EngineLog.Info("UISharedButton.OnScreenShowing: " + screenId);
        if (screenId == SCREENS.INIT_LANGUAGE)
            UpdateButtons(showAll: false);
        else
            ShowButtonsOf(screenId);
    }

    void OnPopupShowing(string popupId)
    {
        EngineLog.Info("UISharedButtons.OnPopupShowing");
        ShowButtonsOfPopup(popupId);
    }

    void ShowButtonsOfPopup(string popupId)
    {
        // A popup not listed here falls to the last branch and gets only the back button, so a new
        // one that needs the coin counter has to be added.
        if (popupId is POPUPS.SETTINGS or POPUPS.MESSAGE or POPUPS.NOT_ENOUGH_COINS or POPUPS.UNLOCK_THEME
            or POPUPS.BACKUP_CONFIRMATION or POPUPS.GAME_AD)
            UpdateButtons(showBack: true, showCoins: true);
        else if (popupId is POPUPS.PUSH_REWARD or POPUPS._GAME_FINISHED or POPUPS._GAME_THEME_UNLOCKED)
            UpdateButtons(showCoins: true);
        else
            UpdateButtons(showBack: true);
    }

    void OnPopupHiding(string popupId)
    {
        string screenId = ScreenManager.Instance.CurrentScreenId;
        EngineLog.Info("ScreenManager.Instance.CurrentScreenId:" + screenId);
        // Assigned at each closing, so another popup's closing also ends the wait for a move.
        wasLeftBareByDictionary = popupId == POPUPS.DICTIONARY;
        if (wasLeftBareByDictionary)
            EngineLog.Info("Active Popup - " + PopupManager.Instance.GetActivePopup());
        else
            ShowButtonsBeneath(screenId);
    }

    // A popup that is still open beneath, such as the settings under a cancelled logout or a chosen language, keeps the
    // buttons it came with.
    void ShowButtonsBeneath(string screenId)
    {
        string beneath = PopupManager.Instance.GetActivePopup();
        if (beneath == "")
            ShowButtonsOf(screenId);
        else
            ShowButtonsOfPopup(beneath);
    }

    // Closing the dictionary moves nothing. The counter returns with the next move, so that no coin comes or goes unseen.
    void OnPlayerMoved()
    {
        // Showing the buttons clears the flag, so further moves change nothing until the
        // dictionary closes again.
        if (wasLeftBareByDictionary)
            ShowButtonsOf(ScreenManager.Instance.CurrentScreenId);
    }

    void OnWordFound(string word) => OnPlayerMoved();

    void OnHintUsed(object? sender, GameEventArgs? args) => OnPlayerMoved();

    void OnTutorialStepStarted(STEP step)
    {
        // Only this step empties the bar; the other steps leave the buttons as they are.
        if (step == STEP.FIRST_LEVEL)
            UpdateButtons(showAll: false);
    }

    void ShowButtonsOf(string screenId)
    {
        bool isHome = screenId == SCREENS.MAIN;
        // The main screen gets categories, settings, the shared slot and coins; every other screen
        // gets back and coins.
        UpdateButtons(showBack: !isHome, showCategories: isHome, showSettings: isHome, showMoreGames: isHome, showCoins: true);
    }
}
