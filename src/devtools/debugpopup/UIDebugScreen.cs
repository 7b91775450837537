/*
 * Opens test panels by code and keeps the console they write to. Initialize runs Setup once to
 * attach the handlers; from then on typed characters gather in code until CheckCode compares them
 * with the settings. A match leads to ShowPanel, directly for the two fixed panels or through
 * ShowGenerated for those whose buttons are made on demand. The tests in the other parts of the
 * class report through AddToConsole.
 */
using System.Text;
using Zorvane.UI.Popups;

namespace Zorvane.DevTools.DebugPopup;

/// <summary>The hidden developer popup: a dial pad, and behind each code a panel that tries an outside service.</summary>
public sealed partial class UIDebugScreen : CardPopup
{
    /// <summary>
    /// The keys are created in this order, three to a row, with *, 0 and # last.
    /// </summary>
    const string DialKeys = "123456789*0#";

    readonly StringBuilder console = new();

    string code = "";
    int consoleCounter;

    public override void Initialize()
    {
        base.Initialize();
        Setup();
    }

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        // Showing the popup goes back to the dial pad, while the console's text and any half-typed
        // code are kept.
        ShowPanel(null);
    }

    /// <summary>Numbers the lines and puts each on top of those before it.</summary>
    public void AddToConsole(params ReadOnlySpan<string> lines)
    {
        // Starting empty, the lines "a" and "b" give "1: b" above "0: a".
        foreach (string line in lines)
            console.Insert(0, $"{consoleCounter++}: {line}\n");
        ShowConsole();
    }

    public void CreateButton(SceneObject parent, string text, Action clickCallback) =>
        AddTestButton(parent, "Button_" + text, text).Clicked += clickCallback;

    public void ClearButtons(SceneObject parent) => parent.DestroyAllChildren();

    void Setup()
    {
        confirmButton.Clicked += CheckCode;
        foreach (char character in DialKeys)
        {
            var key = dialButtonTemplate.InstantiateUnder(dialContainer).Titled($"Key_{character}", $"{character}");
            // The loop variable is new in each round, so each key keeps its own character.
            key.Clicked += () => showText.Text = code += character;
        }
        clearButton.Clicked += ClearConsole;
        SetupAttributionTests();
        SetupInstalledAppTests();
        debugShowText.Text = "";
    }

    void CheckCode()
    {
        var codes = Services.Settings<DebugSettings>();
        (string Code, Action Open)[] panels =
        [
            (codes.AttributionCode, () => ShowPanel(attributionPanel)),
            (codes.InstalledAppsCode, () => ShowPanel(checkAppsPanel)),
            (codes.FacebookCode, ShowFacebookTests),
            (codes.NotificationsCode, ShowNotificationTests),
            (codes.LoginCode, ShowLoginTests),
            (codes.DocumentsCode, ShowDocumentTests),
            (codes.MediationCode, ShowMediationTests),
        ];
        // Panels without a code hold "", so an empty entry must not be looked up or it would match
        // one. If nothing matches, Find returns a default tuple whose Open is null, and the ?.
        // skips the call. Of two equal codes the earlier panel wins.
        if (code != "")
            Array.Find(panels, panel => panel.Code == code).Open?.Invoke();
        // The entry is cleared whether or not it matched, so the next try starts from nothing.
        showText.Text = code = "";
    }

    // No mediation network is linked in, so there is no debugger for the button to open.
    void ShowMediationTests() => ShowGenerated(("AppLovin Debugger", () => { }));

    void ShowGenerated(params ReadOnlySpan<(string Text, Action Clicked)> buttons)
    {
        // The grid is shared, so the last panel's buttons have to go first.
        ClearButtons(genericPanel);
        foreach (var (text, clicked) in buttons)
            CreateButton(genericPanel, text, clicked);
        ShowPanel(genericPanel);
    }

    /// <summary>Shows the console over one panel of tests, or with none the dial pad.</summary>
    void ShowPanel(SceneObject? tests)
    {
        dialPanel.SetActive(tests is null);
        debugPanel.SetActive(tests is not null);
        // With null no panel equals tests, so all three are switched off.
        foreach (var panel in (SceneObject[])[attributionPanel, checkAppsPanel, genericPanel])
            panel.SetActive(panel == tests);
    }

    void ClearConsole()
    {
        console.Clear();
        consoleCounter = 0;
        ShowConsole();
    }

    void ShowConsole()
    {
        debugShowText.Text = console.ToString();
        // New lines go in at the top, so the view returns there to show them.
        debugShowText.Object.GetInParents<ScrollView>()?.Offset = 0;
    }
}
