/*
 * Tests the diagnostic overlay in a bare headless game. Most tests call Open, which places a
 * switched-on hub, opens it and steps three frames; after that they tap objects by name and read
 * labels. Log lines reach the console tab from EngineLog or straight through LogCallback, and a
 * frame must pass before the list and the counters are read. Rows and Counts give what is on the
 * screen at that moment, not what the tab has stored.
 */
using Zorvane.DevTools;
using Zorvane.DevTools.Overlay;
using Zorvane.Sandbox;

namespace Zorvane.Tests.DevTools;

public sealed class DiagnosticOverlayTests : IDisposable
{
    readonly HeadlessGame game = new(new() { Install = () => SandboxServices.Install() });

    /// <summary>
    /// Blank labels are left out, so a row that holds no text does not count as a line.
    /// </summary>
    List<string> Rows => [.. game.FindShown("Scroller/Line").Select(line => line.Get<Label>()!.Text).Where(text => text != "")];

    string Counts => $"{TextOf("InfoCount")} {TextOf("WarningsCount")} {TextOf("ErrorsCount")}";

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOverlayOfTheGameRemovesItselfAndNeverRegisters()
    {
        DevToolsSetup.Install();
        // Counted after Install and before the hub is placed, so an equal count at the end shows
        // that the hub's own object went too.
        int objects = SceneObject.Count;

        Assert.Null(DiagnosticHub.Instance);
        new SceneObject("Placed").Add(new DiagnosticHub());
        game.Step();

        Assert.False(DiagnosticHub.HasInstance);
        Assert.Equal(objects, SceneObject.Count);
    }

    [Theory]
    [InlineData(3, 11, true)]
    [InlineData(3, -11, true)]
    [InlineData(3, 10, false)]
    [InlineData(2, 200, false)]
    [InlineData(4, 200, false)]
    public void OnlyALongEnoughSwipeOfThreeFingersOpensIt(int fingers, float distance, bool opens)
    {
        new SceneObject("Hub").Add(new DiagnosticHub { IsSwitchedOn = true });

        // The whole distance is covered in the last phase: from 400 to 411 opens the overlay, from
        // 400 to 410 does not, and the direction does not matter.
        foreach (var (phase, y) in new[] { (TouchPhase.Began, 400), (TouchPhase.Held, 400), (TouchPhase.Ended, 400 + distance) })
        {
            // Each finger has its own id and they stand 50 apart. All are posted before the step,
            // so the game gets them in the same frame.
            for (int finger = 0; finger < fingers; finger++)
                game.Runtime.Post(InputEvent.Touched(new(finger, phase, new(100 + 50 * finger, y))));
            game.Step(2);
        }

        Assert.Equal(opens, game.Shows("Header"));
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void OneTabShowsAtATimeAndClosingRestoresTheOrientation()
    {
        // The null template must be passed over without keeping the tab after it from being made.
        Open(new() { IsSwitchedOn = true, _TemplateTabs = [null, ExtraTab] });
        Assert.True(game.Shows("ConsoleTab") && game.Shows("ConsoleButtons") && !game.Shows("ExtraTab"));

        // The second tap on the same button must leave the tab open, not switch it off.
        game.Tap("Extra_Button");
        game.Tap("Extra_Button");
        Assert.True(game.Shows("ExtraTab") && !game.Shows("ConsoleTab") && !game.Shows("ConsoleButtons"));
        Assert.Equal("More", TextOf("Header"));
        game.Tap("Console_Button");
        Assert.True(game.Shows("ConsoleTab") && !game.Shows("ExtraTab"));

        // Turned while the overlay is open, the display must be back in portrait once it closes.
        Display.Orientation = ScreenOrientation.Landscape;
        game.Tap("CloseOverlayButton");
        Assert.False(game.Shows("Header"));
        Assert.Equal(ScreenOrientation.Portrait, Display.Orientation);

        static DiagnosticTab ExtraTab() =>
            new SceneObject("ExtraTab").Add(new DiagnosticTab { _TabName = "Extra", _HeaderName = "More" });
    }

    [Fact]
    public void HiddenLinesAreCountedAndComeBackInTheirPlace()
    {
        Open();
        EngineLog.Info("first");
        EngineLog.Warning("second");
        EngineLog.Error("third");
        game.Step();
        Assert.Equal("1 1 1", Counts);
        // Warnings start out hidden, yet the counter above has already counted one.
        Assert.Equal(["first", "third"], Rows);

        game.Tap("WarningsToggle");
        // The warning returns between its neighbours, in the order of arrival, and not at the end
        // of the list.
        Assert.Equal(["first", "second", "third"], Rows);
        game.Tap("InfoToggle");
        game.Tap("ErrorsToggle");
        Assert.Equal(["second"], Rows);

        game.Tap("ClearLogButton");
        Assert.Equal("0 0 0", Counts);
        Assert.Empty(Rows);
    }

    [Fact]
    public void TheFirstRowCanBeChosenAndShowsItsTrace()
    {
        Open();
        // Called directly so that the test decides the trace text that the row must show.
        SceneObject.FindFirst<ConsoleTab>()!.LogCallback("Broken", "at Board.Drop()", LogType.Exception);
        game.Step();

        game.Tap("LogRow");
        Assert.Equal("at Board.Drop()", TextOf("StackTrace"));
        game.Tap("ExpandTraceButton");
        Assert.Equal("Broken\r\nat Board.Drop()", TextOf("FullStackTrace"));
    }

    [Fact]
    public void TheViewFollowsNewLinesUntilItIsDraggedAndAFilterFindsOldOnes()
    {
        Open();
        for (int i = 0; i < 100; i++)
            EngineLog.Info($"line {i}.");
        game.Step();
        Assert.Equal("line 99.", Rows[^1]);

        var middle = game.Find("Scroller").Rect.WorldCenter;
        game.Drag(middle, middle - new Vector2(0, 200));
        EngineLog.Info("late");
        game.Step();
        // The drag leaves the view 20 lines above the end, and "late" must not pull it down again.
        // The button then does so.
        Assert.Equal("line 79.", Rows[^1]);
        game.Tap("LastEntryButton");
        Assert.Equal("late", Rows[^1]);

        game.Tap("FilterButton");
        game.Tap("FilterInput");
        game.Type("e 3.");
        game.Step();
        Assert.Equal(["line 3."], Rows);
    }

    [Fact]
    public void RowsAreRecycledWhenTheWindowShrinksAndGrowsAgain()
    {
        Open();
        // Both numbers are taken at full height. The object count must be the same after shrinking
        // and growing, which shows that rows are used again and neither piled up nor lost.
        int objects = SceneObject.Count, upright = game.FindShown("LogRow").Count();

        game.Resize(540, 600);
        game.Step();
        Assert.InRange(game.FindShown("LogRow").Count(), 1, upright / 2);
        Assert.Equal(1080, game.Find("RootCanvas").Rect.Width, 0.01);

        game.Resize(540, 960);
        game.Step();
        Assert.Equal(objects, SceneObject.Count);
    }

    [Fact]
    public void LinesFromOtherThreadsAllArriveWhileTheListIsBeingRebuilt()
    {
        Open();
        var console = SceneObject.FindFirst<ConsoleTab>()!;
        // Frames have to go on while the worker still writes, or the lines would not arrive during
        // a rebuild.
        game.WaitsForWorkers = false;

        var writing = Workers.Run(() => Parallel.For(0, 20_000, i => console.LogCallback($"{i}", "", LogType.Log)));
        while (!writing.IsCompleted)
        {
            // Repeated in each round to have the list rebuilt again and again while lines pour in.
            console.ToggleInfoLog(true);
            game.Step();
        }
        // Lines written after the last step of the loop are only counted by one more frame.
        game.Step();

        Assert.Equal("20000 0 0", Counts);
    }

    [Fact]
    public void AFunctionKeepsItsFirstBindingUntilItIsUnbound()
    {
        var hub = Open();
        string heard = "";
        hub.BindFunction("greet", "Greet", () => heard += "first");
        hub.BindFunction("greet", "Again", () => heard += "second");

        game.Tap("Functions_Button");
        game.Tap(Assert.Single(game.FindShown("Function_greet")));
        // Both actions append to the same text, so a second binding that replaced the first or ran
        // beside it would show.
        Assert.Equal("first", heard);

        hub.UnBindFunction("greet");
        game.Step();
        Assert.False(game.Shows("Function_greet"));
    }

    [Fact]
    public void TheSystemPageSaysWhatItKnowsAndAdmitsTheRest()
    {
        Open();
        // 65 frames of one second each are what the page must show as 00:01:05.
        game.Wait(65, frameTime: 1);
        game.Tap("System_Button");
        game.Step();

        string page = SceneObject.FindFirst<SystemTab>()!.Object.GetInChildren<Label>()!.Text;
        Assert.StartsWith("<color=#FFCF33><size=50>System:</size></color>\n\n", page);
        Assert.All(
            [("Resolution", "540x960"), ("DPI", "Unknown"), ("Play Time", "00:01:05"), ("Current Level", "Unknown")],
            ((string Label, string Value) row) => Assert.Matches($">{row.Label}:</color>\t+<color=#\\w{{6}}>{row.Value}<", page));
    }

    /// <summary>
    /// Places the given hub or a new one that is switched on. A caller who passes a hub has to set
    /// IsSwitchedOn on it.
    /// </summary>
    DiagnosticHub Open(DiagnosticHub? hub = null)
    {
        hub = new SceneObject("Hub").Add(hub ?? new() { IsSwitchedOn = true });
        hub.Open();
        game.Step(3);
        return hub;
    }

    string TextOf(string name) => game.Find(name).Get<Label>()!.Text;
}
