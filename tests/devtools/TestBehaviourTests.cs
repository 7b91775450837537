/*
 * Tests the small helper components that developers attach to scene objects. Each test adds one to
 * an object, in a bare HeadlessGame or in a full Play where campaign, puzzle or adverts are
 * needed, then triggers it and compares its files, log lines, labels or positions. Expected values
 * are mostly taken from the running game's own data, so new levels do not break the tests.
 */
using Ferrox.Ads;
using Zorvane.App;
using Zorvane.DevTools.Behaviours;
using Zorvane.Foundation.Kit;
using Zorvane.Platform;
using Zorvane.Puzzle.Content;
using Zorvane.Tools;

namespace Zorvane.Tests.DevTools;

public sealed class TestBehaviourTests
{
    [Fact]
    public void TheDumpsHoldTheWholeCampaignThoughNoneOfItWasPlayed()
    {
        using var play = Play.NewInstall();
        using var folder = new TempFolder();
        var scrapping = new SceneObject("Test").Add(new TestScrapping { Folder = folder.Path });
        // The last chapter's end number lies one past the last level, so the ids run from 0 to
        // levels - 1.
        int levels = Controller.Data.Chapters[^1].endLevelNumber;
        Assert.True(Controller.Data.GetPackAndLevel(0, out var pack, out var first));

        scrapping.ScrapLevels();
        string[] rows = File.ReadAllLines(folder["levels.txt"]);
        // A row holds the id, the hint and then one field for each word, which the word count
        // below relies on.
        Assert.Equal(["ID,Hint,Words", $"0,{first.Hint},{string.Join(',', first.Words)}"], rows[..2]);
        Assert.Equal(Enumerable.Range(0, levels), rows[1..].Select(row => int.Parse(row.Split(',')[0])));

        scrapping.ToJson();
        string json = File.ReadAllText(folder["levels.json"]);
        Assert.StartsWith(
            $$"""{"levels":[{"packNumber":0,"title":"{{pack.displayName}}","levels":[{"levelNumber":0,"hint":""", json);
        // The outer "levels" array holds packs and the inner ones hold their levels, so index 1 is
        // the second pack.
        Assert.Equal(1, JsonData.Parse(json)["levels"][1]["packNumber"].AsInt);

        scrapping.ListCategories();
        Assert.Equal($"Total Categories: {levels}", play.Log.Last().Message);
        scrapping.ListWords();
        // The id and the hint are taken off each row: "0,hint,a,b,c" has five fields and three
        // words. This holds as long as no hint has a comma in it.
        Assert.Equal($"Total Words: {rows[1..].Sum(row => row.Split(',').Length - 2)}", play.Log.Last().Message);
    }

    [Fact]
    public void AnEntryWithoutANameIsListedAsAnEmptyOne()
    {
        using var game = new HeadlessGame();
        var file = new ContentText("names", """[{"name":"Ada"},{"age":3},{"name":"Bo"}]""");

        new SceneObject("Test").Add(new TestJSONParse { jsonFile = file }).ProcessFile();

        // The entry without a name is counted and leaves an empty line between Ada and Bo.
        Assert.Equal(["String Found: 3", "Ada\n\nBo\n"], game.Log.Select(entry => entry.Message));
    }

    /// <summary>
    /// The frame is 800 by 600, so the wide board is limited by its width and the tall one by its
    /// height.
    /// </summary>
    [Theory]
    [InlineData(8, 2)]
    [InlineData(3, 9)]
    public void TheCameraMovesUntilTheBoardJustFillsTheRectangle(float width, float height)
    {
        using var game = new HeadlessGame();
        var camera = new SceneObject("Camera").Add<PerspectiveCamera>();
        var board = new SceneObject("Board").Add(new BoxCollider { Center = new(5, -2), Size = new(width, height) });
        var frame = Canvas.Create("Canvas").AddColumn().AddChild("Frame").Sized(800, 600).At(Anchor.Top, 60, -500);

        frame.Add(new TestWorldPosition { gameBoard = board.Object }).AdjustElements();
        game.Step();

        // Projects two opposite corners of the frame onto the plane z = 0, where the board lies,
        // to get the part of the world seen through the frame.
        var seen = Area.Between(Seen(frame.Rect.WorldBounds.Min), Seen(frame.Rect.WorldBounds.Max));
        Assert.Equal(0, Vector2.Distance(seen.Center, board.Bounds.Center), 0.001);
        // The larger ratio must be 1. A board of 8 by 2 sees 8 by 6, which gives 1 and 0.33; one
        // of 3 by 9 sees 12 by 9, which gives 0.25 and 1.
        Assert.Equal(1, Math.Max(width / seen.Width, height / seen.Height), 0.001);

        Vector2 Seen(Vector2 point) => camera.ToWorld(point, -camera.Position.Z).AsVector2();
    }

    [Fact]
    public void TheMarkerGoesToTheEndsOfAWord()
    {
        using var play = Play.NewInstall().AtLevel(5);
        string word = play.FormableWord();
        var marker = new SceneObject("Marker");
        marker.Add(new TestPosition { pointer = marker, index = play.Levels.ActiveLevelData!.Words.ToList().IndexOf(word) });

        play.Press(Key.O);
        // Read before P sends the marker to the other end. Dragging between the two points finds
        // the word only if both are right.
        var first = marker.Rect.WorldPosition;
        play.Press(Key.P);
        play.Drag(first, marker.Rect.WorldPosition);

        Assert.Contains(word, play.Levels.GetWordsFound());
    }

    [Fact]
    public void TheAdvertTestShowsTheStateUntilAnAdvertIsReadyAndThenTheOutcome()
    {
        // Adverts are held back before the game starts, so none can be ready at the first tap.
        using var play = Play.NewInstall(options: new() { BeforeStart = sandbox => sandbox.Adverts.Fills = false }).AtHome(20);
        var canvas = Canvas.Create("Tests", order: 120);
        var console = canvas.AddLabel("Console", TextLook.Body);
        canvas.With(new TestAdMob { consoleText = console, showButton = canvas.AddButton("ShowButton", Palette.Blue) });
        play.Step();

        play.Tap("ShowButton");
        // Parsing throws unless the console shows the name of a state, so this checks the text as
        // well as the value.
        Assert.NotEqual(RewardedState.Ready, Enum.Parse<RewardedState>(console.Text));

        play.Sandbox.Adverts.Fills = true;
        // The advert layer has to try again by itself once adverts can be had, hence the long
        // wait.
        play.WaitUntil(AdsManager.Instance.HasRewarded, seconds: 300);
        play.Tap("ShowButton");
        play.WaitUntil(() => console.Text == "Rewarded granted");
    }

    [Fact]
    public void TheConsoleOptionsDriveTheAdvertLayer()
    {
        using var play = Play.NewInstall().AtHome(20);
        var options = Services.Get<DebugOptions>().Actions;

        options["ShowBanner"]();
        // The banner may take some frames to appear, while hiding it must work at once, without a
        // step.
        play.WaitUntil(() => play.Shows("TestBanner"));
        options["HideBanner"]();
        Assert.False(play.Shows("TestBanner"));
        options["ResetStatus"]();
        Assert.False(AdsManager.Instance.CanRequestAds);
    }

    [Fact]
    public void TheStorePanelShowsTheFlagsAndIsGoneAfterItsFirstFrame()
    {
        using var play = Play.NewInstall();
        // Set before the panel is built, because the captions depend on it: the third one checked
        // reads "Lock Levels".
        Controller.ConfigData.ShowAllLevels = true;

        var panel = new SceneObject("Panel").Add<UIStoreTestItem>();
        // The list is filled before the step, as the panel destroys itself in that frame and a
        // query run later would find it gone.
        var captions = panel.Object.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        play.Step();

        Assert.Equal(["Disable Ads", "Show Hints", "Lock Levels", "Unlock Themes"], captions[4..8]);
        Assert.True(panel.Object.IsDestroyed);
    }
}
