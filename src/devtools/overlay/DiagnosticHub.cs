/*
 * Runs the overlay: it opens on a swipe, keeps one page visible and forwards test functions to the
 * function page. InitializeTabs registers each page with a button, then lights the first button.
 * From there on a lit button leads through OnTabButtonActivated, which swaps the pages and sets
 * the header. Build must have run before Initialize, which uses the canvas and the roots it
 * creates.
 */
namespace Zorvane.DevTools.Overlay;

/// <summary>The diagnostics overlay: tabs over the whole window, opened by a swipe with three fingers.</summary>
[SingletonAsset(ResourcePath, persistent: true)]
public sealed partial class DiagnosticHub : SceneSingleton<DiagnosticHub>
{
    public const string ResourcePath = "Diagnostics/DiagnosticHub";

    const float _DragMinimum = 10;

    ScreenOrientation _ScreenOrientation;
    FunctionTab? _FunctionTab;
    float _StartY;
    OrderedDictionary<TabButton, DiagnosticTab> _RuntimeTabDatabase = [];
    DiagnosticTab? _ActiveTab;

    /// <summary>Off in the game, where the overlay removes itself as soon as it is created.</summary>
    public bool IsSwitchedOn { get; init; }

    /// <summary>Tabs to add after the built-in ones.</summary>
    public List<Func<DiagnosticTab>?> _TemplateTabs { get; init; } = [];

    public void Load() => Object.Name = "[DiagnosticHub]";

    public void Open()
    {
        _ScreenOrientation = Display.Orientation;
        _RootCanvas.SetActive(true);
    }

    public void Close()
    {
        // Without this check, closing an overlay that is not open would set an orientation that
        // Open has not just saved.
        if (!_RootCanvas.IsActive)
            return;
        Display.Orientation = _ScreenOrientation;
        _RootCanvas.SetActive(false);
    }

    public void BindFunction(string id, string label, Action? action)
    {
        // Looked up at the first binding and then kept. Until the tabs are registered nothing is
        // found, and the binding is dropped without an error.
        _FunctionTab ??= _RuntimeTabDatabase.Values.OfType<FunctionTab>().FirstOrDefault();
        _FunctionTab?.BindFunction(id, label, action);
    }

    public void UnBindFunction(string id) => _FunctionTab?.UnBindFunction(id);

    protected override void OnCreate()
    {
        if (IsSwitchedOn)
            base.OnCreate();
        else
            Object.DestroyNow();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _RootCanvas.SetActive(false);
        InitializeTabs();
    }

    protected override void OnFrame()
    {
        // Goes on only while the overlay is hidden and exactly three fingers are down; the first
        // of them stands for all.
        if (_RootCanvas.IsActive || Input.Touches is not [var first, _, _])
            return;
        if (first.Phase == TouchPhase.Began)
            _StartY = first.Position.Y;
        else if (first.Phase == TouchPhase.Ended && Math.Abs(_StartY - first.Position.Y) > _DragMinimum)
            Open();
    }

    void InitializeTabs()
    {
        _RuntimeTabDatabase = [];
        foreach (var tab in _TabContentRoot.GetAllInChildren<DiagnosticTab>().ToList())
            AddTab(tab);
        // OfType also skips null entries in the list.
        foreach (var template in _TemplateTabs.OfType<Func<DiagnosticTab>>())
            AddTab(template.InstantiateUnder(_TabContentRoot));
        // Lighting the button runs OnTabButtonActivated, which fills the header and looks the
        // button up, so the tabs must be registered by now.
        _RuntimeTabDatabase.Keys.FirstOrDefault()?.SetOnOff(true);
    }

    void AddTab(DiagnosticTab tab)
    {
        tab.Initialize();
        // The first tab added becomes the active one; each later one is hidden by the next line.
        _ActiveTab ??= tab;
        tab.Toggle(tab == _ActiveTab);
        var button = _TabButtonTemplate.InstantiateUnder(_TabButtonRoot);
        button.Initialize(OnTabButtonActivated, tab, _ToggleGroup);
        _RuntimeTabDatabase.Add(button, tab);
    }

    void OnTabButtonActivated(TabButton tabButton)
    {
        // Hiding comes before showing because both may be the same tab, as with the first button
        // at the start; the other way round would leave it hidden.
        _ActiveTab?.Toggle(false);
        _ActiveTab = _RuntimeTabDatabase[tabButton];
        _ActiveTab.Toggle(true);
        _HeaderText.Text = _ActiveTab._HeaderName;
        _ConsoleButtonsContainer.SetActive(_ActiveTab is ConsoleTab);
    }
}
