/*
 * Builds the overlay's canvas: background, header, close button, tab row, pages and the console's
 * own buttons. Build only creates the three built-in pages; InitializeTabs later finds them under
 * the content root and makes a button for each. The objects kept in fields here are what the rest
 * of the hub shows, hides and fills.
 */
namespace Zorvane.DevTools.Overlay;

public sealed partial class DiagnosticHub
{
    // Over everything of the game's, and under the sandbox's banner and sheets.
    const int DrawOrder = 150;
    const float Margin = 32, BannerRoom = 130;

    /// <summary>
    /// Shared by the tab buttons, so that lighting one puts out the one lit before.
    /// </summary>
    readonly ToggleGroup _ToggleGroup = new();
    readonly Func<TabButton> _TabButtonTemplate = () => new SceneObject("TabButton").Add<TabButton>();

    SceneObject _RootCanvas = null!, _TabButtonRoot = null!, _TabContentRoot = null!, _ConsoleButtonsContainer = null!;
    Label _HeaderText = null!;

    protected override void Build()
    {
        var canvas = Object.AddChild("RootCanvas").Add(new Canvas { Order = DrawOrder }).With(new DiagnosticCanvasScaler());
        _RootCanvas = canvas.Object;
        canvas.AddPane("Background", OverlayLook.Background, 0).Fill().With(new PointerBlocker());

        _HeaderText = canvas.AddLabel("Header", TextLook.Title with { Size = 64, Alignment = Anchor.Left }).AlongTop(104, 28, 44);
        canvas.AddRoundButton("CloseOverlayButton", "close", 96, Palette.Red).At(Anchor.TopRight, -80, -80).Clicked += Close;

        var tabButtons = canvas.AddRow("Tabs", 16).AlongTop(96, 152, Margin);
        (tabButtons.SharesEqually, tabButtons.Stretches, _TabButtonRoot) = (true, true, tabButtons.Object);

        // The top inset of 276 is more than the tab row's 152 + 96 = 248, so the pages start below
        // the tabs.
        _TabContentRoot = canvas.AddGroup("Content").Fill(Margin, 276, Margin, BannerRoom);
        // The pages are added in the order in which their tabs should stand, and the first one is
        // the page shown at the start.
        var console = _TabContentRoot.AddGroup("ConsoleTab").Add(new ConsoleTab { _TabName = "Console", _HeaderName = "Log" });
        _TabContentRoot.AddGroup("FunctionTab")
            .Add(new FunctionTab { TabID = 1, _TabName = "Functions", _HeaderName = "Test functions" });
        _TabContentRoot.AddGroup("SystemTab")
            .Add(new SystemTab { TabID = 2, _TabName = "System", _HeaderName = "System information" });

        // Three buttons of 96 with two gaps of 20 need 328, which just fits in 330; a fourth needs
        // a wider row. OnTabButtonActivated shows this row only with a console page.
        _ConsoleButtonsContainer = canvas.AddRow("ConsoleButtons", 20).Sized(330, 96).At(Anchor.TopRight, -316, -80).Object;
        // Reads the field's present state at each click, so the button needs no state of its own.
        AddConsoleButton("FilterButton", "search", () => console.ToggleFilter(!console.ShowsFilter));
        AddConsoleButton("LastEntryButton", "download", console.GoToLastEntry);
        AddConsoleButton("ClearLogButton", "backspace", console.Clear);
    }

    void AddConsoleButton(string name, string icon, Action clicked) =>
        _ConsoleButtonsContainer.AddRoundButton(name, icon, 96, Palette.Blue).Clicked += clicked;
}
