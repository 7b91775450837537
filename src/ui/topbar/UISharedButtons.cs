/*
 * Connects the bar's buttons to screens and popups, and the bar itself to events of navigation,
 * tutorial and play. OnCreate runs Setup, which registers for saving, loads, hooks the clicks,
 * places the buttons and subscribes to the managers' static events last; OnDestroy takes back
 * those subscriptions and the registration. The click handlers here are static and reach screens
 * and popups through the managers' instances, so they use no state of the bar.
 */
using Zorvane.App.Play;
using Zorvane.App.Tutorial;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.TopBar;

/// <summary>The strip of buttons over every screen. Each screen and popup gets its own set without knowing of the bar.</summary>
public sealed partial class UISharedButtons : Component, ISaveable
{
    public Button backButton = null!, settingsButton = null!, categoriesButton = null!;
    public Button moreGamesButton = null!, coinsButton = null!;

    public static bool ShouldShowBackButton(string screen) => screen != ScreenManager.Instance.HomeScreenId;

    protected override void OnCreate() => Setup();

    protected override void OnDestroy()
    {
        // These events are static and outlive the bar; a handler left on them would still be
        // called after its destruction. A new subscription in Setup needs its counterpart here.
        ScreenManager.OnShowingScreen -= OnScreenShowing;
        PopupManager.OnShowingPopup -= OnPopupShowing;
        PopupManager.OnHidingPopup -= OnPopupHiding;
        OnBoardingManager.OnStepStarted -= OnTutorialStepStarted;
        GameManager.OnWordFound -= OnWordFound;
        GameManager.OnExtraWordFound -= OnWordFound;
        GameManager.OnHintUsed -= OnHintUsed;
        if (SaveManager.Instantiated)
            SaveManager.Instance.Unregister(this);
    }

    void Setup()
    {
        SaveManager.Instance.Register(this);
        LoadSave();
        backButton.Clicked += OnBackClicked;
        settingsButton.Clicked += OnSettingsClicked;
        categoriesButton.Clicked += OnCategoriesClicked;
        moreGamesButton.Clicked += OnMoreGamesClicked;
        inviteFriendsButton.Clicked += OnInviteFriendsClicked;
        coinsButton.Clicked += OnStoreClicked;
        // Has to come before the slide below, which moves the back button away from its place.
        RememberPositions();
        PlayTopBarAnimation(UIAnimation.PositionX(backButton.Rect, backButtonOP.X - deltaX, 0.01f));
        SetupInvitation();
        ScreenManager.OnShowingScreen += OnScreenShowing;
        PopupManager.OnShowingPopup += OnPopupShowing;
        PopupManager.OnHidingPopup += OnPopupHiding;
        OnBoardingManager.OnStepStarted += OnTutorialStepStarted;
        GameManager.OnWordFound += OnWordFound;
        GameManager.OnExtraWordFound += OnWordFound;
        GameManager.OnHintUsed += OnHintUsed;
    }

    public static void OnBackClicked()
    {
        // A press that closed a popup is used up, so it does not leave the screen as well.
        if (PopupManager.Instance.CloseActivePopup(true))
            return;
        // The store can be entered in the middle of something else, so it returns to the screen
        // before it.
        if (ScreenManager.Instance.CurrentScreenId == SCREENS.STORE)
            ScreenManager.Instance.Back();
        else
            ScreenManager.Instance.Home();
    }

    public static void OnSettingsClicked() => PopupManager.Instance.Show(POPUPS.SETTINGS);

    public static void OnCategoriesClicked() => ScreenManager.Instance.Show(SCREENS.LEVELS);

    public static void OnMoreGamesClicked() => PopupManager.Instance.Show(POPUPS.OTHER_GAMES);

    public static void OnDictionaryClicked() => PopupManager.Instance.Show(POPUPS.DICTIONARY);

    public static void OnStoreClicked()
    {
        PopupManager.Instance.CloseActivePopup(false);
        ScreenManager.Instance.Show(SCREENS.STORE);
    }
}
