/*
 * Builds the debug popup's controls: a dial pad section, and a console section with three grids of
 * tests below the console. Build only creates and places them; Setup attaches the handlers later,
 * so a new fixed button needs a line in both places. The generic grid and the key container start
 * empty and are filled by ShowGenerated and Setup. Both sections exist side by side in the card,
 * and ShowPanel decides which one is active.
 */
using Zorvane.Foundation.Localization;

namespace Zorvane.DevTools.DebugPopup;

public sealed partial class UIDebugScreen
{
    /// <summary>
    /// What is left of the card's width once the margin is taken off both sides; the key and test
    /// sizes derive from it.
    /// </summary>
    const float Gap = 20, InnerWidth = PopupFrame.CardWidth - 2 * PopupFrame.SideMargin;

    /// <summary>
    /// Three keys have two gaps between them and two tests have one. For an inner width of 900 that
    /// gives keys (900 - 40) / 3, about 286.7 wide, and tests (900 - 20) / 2 = 440 wide.
    /// </summary>
    static readonly Vector2 KeySize = new((InnerWidth - 2 * Gap) / 3, 190), TestSize = new((InnerWidth - Gap) / 2, 104);
    static readonly TextLook ConsoleLook = new(34, Palette.Cream, FontKeyEnum.MEDIUM) { Alignment = Anchor.TopLeft };

    /// <summary>
    /// A factory, not a shared object: each call makes a new key. Its text starts blank and Setup
    /// puts the character in.
    /// </summary>
    readonly Func<SlabButton> dialButtonTemplate = () => new SceneObject("Key").Sized(KeySize.X, KeySize.Y)
        .Add(new SlabButton { Color = Palette.Sand }).WithText("", TextLook.Heading with { Size = 80 });

    readonly Func<SlabButton> genericButtonTemplate = ToolWidgets.NewTestButton;

    /// <summary>
    /// The controls below stay null until Build has run, and Setup and ShowPanel use them without a
    /// check.
    /// </summary>
    SceneObject dialPanel = null!, dialContainer = null!, debugPanel = null!;
    SceneObject attributionPanel = null!, checkAppsPanel = null!, genericPanel = null!;
    Label showText = null!, debugShowText = null!;
    Button confirmButton = null!, clearButton = null!;
    Button startBridgeButton = null!, fetchDataButton = null!, getErrorsButton = null!, getKeysButton = null!;
    Button getValuesButton = null!, processDataButton = null!, getJSONValuesButton = null!, sendAttributionTokenButton = null!;
    Button checkAppButton = null!, checkButton_TestApp1 = null!, checkButton_TestApp2 = null!;
    Button checkButton_TestApp_FB1 = null!, checkButton_TestApp_FB2 = null!;

    /// <summary>A row, for tests that belong side by side.</summary>
    public Func<RowLayout> horizontalLayoutGroupTemplate { get; } = () => new SceneObject("Row").High(TestSize.Y)
        .Add(new RowLayout { Spacing = Gap, Stretches = true, SharesEqually = true });

    protected override void Build()
    {
        var frame = AddFrame(Palette.Violet);
        frame.Title.Text = "Debug";

        dialPanel = AddSection(frame, "DialPanel");
        showText = dialPanel.AddPane("Display", Palette.Ink, 32).Grows().AddLabel("Code", TextLook.Hero).Fill(32, 8, 32, 8);
        // Three columns turn the twelve characters of DialKeys into four rows, so this count and
        // the order of that string together make the pad.
        dialContainer = dialPanel.AddChild("Keys")
            .With(new GridLayout { CellSize = KeySize, Spacing = new(Gap), Columns = 3, FitsContent = true });
        confirmButton = dialPanel.AddButton("ConfirmButton", Palette.Green).WithIcon("check").WithText("Confirm");

        debugPanel = AddSection(frame, "DebugPanel");
        var well = debugPanel.AddPane("Console", Palette.Ink, 32).Grows();
        debugShowText = well.AddScrollingText("ConsoleText", ConsoleLook);
        clearButton = well.AddRoundButton("ClearButton", "backspace", 84, Palette.Orange).At(Anchor.BottomRight, -60, 60);
        BuildAttributionPanel();
        BuildCheckAppsPanel();
        // Stays empty here; ShowGenerated replaces its buttons each time a code opens one of the
        // generated panels.
        genericPanel = AddTestGrid("GenericPanel");
    }

    void BuildAttributionPanel()
    {
        // Eight buttons in two columns take four rows: 4 x 104 + 3 x 20 = 476 high.
        attributionPanel = AddTestGrid("AttributionPanel");
        startBridgeButton = AddTestButton(attributionPanel, "StartBridgeButton", "Start Bridge");
        fetchDataButton = AddTestButton(attributionPanel, "FetchDataButton", "Fetch Data");
        getErrorsButton = AddTestButton(attributionPanel, "GetErrorsButton", "Get Errors");
        getKeysButton = AddTestButton(attributionPanel, "GetKeysButton", "Get Keys");
        getValuesButton = AddTestButton(attributionPanel, "GetValuesButton", "Get Values");
        processDataButton = AddTestButton(attributionPanel, "ProcessDataButton", "Process Data");
        getJSONValuesButton = AddTestButton(attributionPanel, "GetJSONValuesButton", "JSON Values");
        sendAttributionTokenButton = AddTestButton(attributionPanel, "SendTokenButton", "Send Token");
    }

    void BuildCheckAppsPanel()
    {
        // Five buttons leave a last row of one. The first four test URL schemes and the last the
        // Android package name.
        checkAppsPanel = AddTestGrid("CheckAppsPanel");
        checkButton_TestApp1 = AddTestButton(checkAppsPanel, "AppSchemeButton", "App Scheme");
        checkButton_TestApp2 = AddTestButton(checkAppsPanel, "AppLinkButton", "App Scheme ://");
        checkButton_TestApp_FB1 = AddTestButton(checkAppsPanel, "FacebookSchemeButton", "FB Scheme");
        checkButton_TestApp_FB2 = AddTestButton(checkAppsPanel, "FacebookLinkButton", "FB Scheme ://");
        checkAppButton = AddTestButton(checkAppsPanel, "CheckAppButton", "Check App");
    }

    // Both are as high, so that the card neither jumps between them nor lets the settings show from behind it.
    static SceneObject AddSection(PopupFrame frame, string name) =>
        frame.Card.Object.AddChild(name).High(1240).With(new ColumnLayout { Spacing = 36, Stretches = true });

    SceneObject AddTestGrid(string name) => debugPanel.AddChild(name)
        .With(new GridLayout { CellSize = TestSize, Spacing = new(Gap), Columns = 2, AlignsLastRow = true, FitsContent = true });

    /// <summary>
    /// The fixed panels and CreateButton both go through here, so a change of template reaches the
    /// generated buttons too.
    /// </summary>
    SlabButton AddTestButton(SceneObject parent, string name, string text) =>
        genericButtonTemplate.InstantiateUnder(parent).Titled(name, text);
}
