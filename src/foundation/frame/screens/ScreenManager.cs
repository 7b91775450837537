namespace Zorvane.Foundation.Frame;

/// <summary>Shows one screen at a time, remembers the way back, and answers the back key.</summary>
public sealed class ScreenManager : SingletonComponent<ScreenManager>
{
    static readonly PerGame<Action<string>?> showingScreen = new();
    static readonly PerGame<Action?> initializeEvt = new();

    public string homeScreenId = "main";
    public List<ScreenInfo> screens = [];

    /// <summary>Not consulted: a move may cut into a running one.</summary>
    public bool isAnimating;

    /// <summary>Is offered the back key when no popup is open, and answers whether it took it.</summary>
    public Func<bool>? TakesBackKey { get; set; }

    /// <summary>Answers whether something that is no popup, such as a tip, stands over the screens.</summary>
    public Func<bool>? IsCovered { get; set; }

    readonly List<string> backStack = [];
    Screen? currentScreen;

    public static event Action<string>? OnShowingScreen
    {
        add => showingScreen.Value += value;
        remove => showingScreen.Value -= value;
    }

    /// <summary>Raised once, when every screen is set up and the home screen shows.</summary>
    public static event Action? OnInitializeEvt { add => initializeEvt.Value += value; remove => initializeEvt.Value -= value; }

    /// <summary>Raised with the id that is left and the id that comes.</summary>
    public event Action<string, string>? OnSwitchingScreens;

    public string HomeScreenId => homeScreenId;
    public string CurrentScreenId => currentScreen?.Id ?? "";

    /// <summary>The screens that forward moves have left, oldest first.</summary>
    public IReadOnlyList<string> BackStack => backStack;

    /// <summary>Moves forward to a screen, unless it shows already.</summary>
    public void Show(string screenId)
    {
        if (screenId != CurrentScreenId)
            Show(screenId, false, false);
    }

    public void ShowDelayed(string screenId, float delay)
    {
        if (screenId != CurrentScreenId)
            this.DelayedInvoke(() => Show(screenId, false, false), delay);
    }

    public void Show(string screenId, bool back, bool immediate)
    {
        EngineLog.Info("[ScreenController] Showing screen " + screenId);
        if (screens.Find(info => info.id == screenId)?.screen is not { } screen)
        {
            EngineLog.Error("[ScreenTransitionController] No Screen exists with the id " + screenId);
            EngineLog.Error("[ScreenController] Could not find screen with the given screenId: " + screenId);
            return;
        }
        if (currentScreen is { } leaving)
        {
            leaving.Hide(back, immediate);
            if (!back)
                backStack.Add(leaving.Id);
            OnSwitchingScreens?.Invoke(leaving.Id, screenId);
        }
        currentScreen = screen;
        screen.Show(back, immediate);
        showingScreen.Value?.Invoke(screenId);
    }

    public void Back()
    {
        if (backStack is not [.., var previous])
        {
            EngineLog.Warning("[ScreenController] There is no screen on the back stack to go back to.");
            return;
        }
        backStack.RemoveAt(backStack.Count - 1);
        Show(previous, true, false);
    }

    public void Home()
    {
        if (CurrentScreenId != homeScreenId)
            ForceHome();
    }

    public void ForceHome()
    {
        Show(homeScreenId, true, false);
        backStack.Clear();
    }

    public void AddMainToBackstack() => backStack.Add(homeScreenId);

    /// <summary>Makes the way back lead home instead of to the first run's language screen.</summary>
    public void GoToGameScreenFromInitialLanguage()
    {
        backStack.Clear();
        AddMainToBackstack();
    }

    protected override void OnStart()
    {
        backStack.Clear();
        foreach (var (id, screen) in screens)
        {
            screen.id = id;
            screen.Object.GetOrAdd<FadingGroup>();
            screen.Initialize();
            screen.Object.SetActive(true);
            screen.Hide(false, true);
        }
        Show(homeScreenId, false, true);
        initializeEvt.Value?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
            OnBackKey();
        else if (Input.WasPressed(Key.B) && !IsAnythingOverTheScreens())
            Back();
    }

    // The "b" key only moves between screens: whatever stands over one must not be left over another.
    bool IsAnythingOverTheScreens() =>
        (PopupManager.Exists() && PopupManager.Instance.IsPopupShowing()) || IsCovered?.Invoke() == true;

    void OnBackKey()
    {
        if (PopupManager.Exists() && PopupManager.Instance.CloseActivePopup())
            return;
        if (TakesBackKey?.Invoke() == true)
            return;
        if (CurrentScreenId == homeScreenId)
            Application.Quit();
        else
            Back();
    }
}
