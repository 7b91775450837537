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
    public void The_dumps_hold_the_whole_campaign_though_none_of_it_was_played()
    {
        using var play = Play.NewInstall();
        using var folder = new TempFolder();
        var scrapping = new SceneObject("Test").Add(new TestScrapping { Folder = folder.Path });
        int levels = Controller.Data.Chapters[^1].endLevelNumber;
        Assert.True(Controller.Data.GetPackAndLevel(0, out var pack, out var first));

        scrapping.ScrapLevels();
        string[] rows = File.ReadAllLines(folder["levels.txt"]);
        Assert.Equal(["ID,Hint,Words", $"0,{first.Hint},{string.Join(',', first.Words)}"], rows[..2]);
        Assert.Equal(Enumerable.Range(0, levels), rows[1..].Select(row => int.Parse(row.Split(',')[0])));

        scrapping.ToJson();
        string json = File.ReadAllText(folder["levels.json"]);
        Assert.StartsWith(
            $$"""{"levels":[{"packNumber":0,"title":"{{pack.displayName}}","levels":[{"levelNumber":0,"hint":""", json);
        Assert.Equal(1, JsonData.Parse(json)["levels"][1]["packNumber"].AsInt);

        scrapping.ListCategories();
        Assert.Equal($"Total Categories: {levels}", play.Log.Last().Message);
        scrapping.ListWords();
        Assert.Equal($"Total Words: {rows[1..].Sum(row => row.Split(',').Length - 2)}", play.Log.Last().Message);
    }

    [Fact]
    public void An_entry_without_a_name_is_listed_as_an_empty_one()
    {
        using var game = new HeadlessGame();
        var file = new ContentText("names", """[{"name":"Ada"},{"age":3},{"name":"Bo"}]""");

        new SceneObject("Test").Add(new TestJSONParse { jsonFile = file }).ProcessFile();

        Assert.Equal(["String Found: 3", "Ada\n\nBo\n"], game.Log.Select(entry => entry.Message));
    }

    [Theory]
    [InlineData(8, 2)]
    [InlineData(3, 9)]
    public void The_camera_moves_until_the_board_just_fills_the_rectangle(float width, float height)
    {
        using var game = new HeadlessGame();
        var camera = new SceneObject("Camera").Add<PerspectiveCamera>();
        var board = new SceneObject("Board").Add(new BoxCollider { Center = new(5, -2), Size = new(width, height) });
        var frame = Canvas.Create("Canvas").AddColumn().AddChild("Frame").Sized(800, 600).At(Anchor.Top, 60, -500);

        frame.Add(new TestWorldPosition { gameBoard = board.Object }).AdjustElements();
        game.Step();

        var seen = Area.Between(Seen(frame.Rect.WorldBounds.Min), Seen(frame.Rect.WorldBounds.Max));
        Assert.Equal(0, Vector2.Distance(seen.Center, board.Bounds.Center), 0.001);
        Assert.Equal(1, Math.Max(width / seen.Width, height / seen.Height), 0.001);

        Vector2 Seen(Vector2 point) => camera.ToWorld(point, -camera.Position.Z).AsVector2();
    }

    [Fact]
    public void The_marker_goes_to_the_ends_of_a_word()
    {
        using var play = Play.NewInstall().AtLevel(5);
        string word = play.FormableWord();
        var marker = new SceneObject("Marker");
        marker.Add(new TestPosition { pointer = marker, index = play.Levels.ActiveLevelData!.Words.ToList().IndexOf(word) });

        play.Press(Key.O);
        var first = marker.Rect.WorldPosition;
        play.Press(Key.P);
        play.Drag(first, marker.Rect.WorldPosition);

        Assert.Contains(word, play.Levels.GetWordsFound());
    }

    [Fact]
    public void The_advert_test_shows_the_state_until_an_advert_is_ready_and_then_the_outcome()
    {
        using var play = Play.NewInstall(options: new() { BeforeStart = sandbox => sandbox.Adverts.Fills = false }).AtHome(20);
        var canvas = Canvas.Create("Tests", order: 120);
        var console = canvas.AddLabel("Console", TextLook.Body);
        canvas.With(new TestAdMob { consoleText = console, showButton = canvas.AddButton("ShowButton", Palette.Blue) });
        play.Step();

        play.Tap("ShowButton");
        Assert.NotEqual(RewardedState.Ready, Enum.Parse<RewardedState>(console.Text));

        play.Sandbox.Adverts.Fills = true;
        play.WaitUntil(AdsManager.Instance.HasRewarded, seconds: 300);
        play.Tap("ShowButton");
        play.WaitUntil(() => console.Text == "Rewarded granted");
    }

    [Fact]
    public void The_console_options_drive_the_advert_layer()
    {
        using var play = Play.NewInstall().AtHome(20);
        var options = Services.Get<DebugOptions>().Actions;

        options["ShowBanner"]();
        play.WaitUntil(() => play.Shows("TestBanner"));
        options["HideBanner"]();
        Assert.False(play.Shows("TestBanner"));
        options["ResetStatus"]();
        Assert.False(AdsManager.Instance.CanRequestAds);
    }

    [Fact]
    public void The_store_panel_shows_the_flags_and_is_gone_after_its_first_frame()
    {
        using var play = Play.NewInstall();
        Controller.ConfigData.ShowAllLevels = true;

        var panel = new SceneObject("Panel").Add<UIStoreTestItem>();
        var captions = panel.Object.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        play.Step();

        Assert.Equal(["Disable Ads", "Show Hints", "Lock Levels", "Unlock Themes"], captions[4..8]);
        Assert.True(panel.Object.IsDestroyed);
    }
}
