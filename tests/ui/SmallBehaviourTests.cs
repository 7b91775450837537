/*
 * Tests small scene components on a bare canvas, without the game's screens. Each test adds
 * objects to the page, attaches the component and lets frames pass, by steps, taps or waiting,
 * before it checks the result. The headless game has to exist before the canvas, so the order of
 * the two fields matters.
 */
using Zorvane.UI.Shared;

namespace Zorvane.Tests.UI;

public sealed class SmallBehaviourTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly SceneObject page = Canvas.Create("Canvas").Object;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Four columns leave three gaps of 20, so the width is (1000 - 60) / 4 = 235. A square cell
    /// takes that as its height too; otherwise two rows give (600 - 20) / 2 = 290.
    /// </summary>
    [Theory]
    [InlineData(true, 235)]
    [InlineData(false, 290)]
    public void AGridFitsItsCellsToItsRectangle(bool square, float cellHeight)
    {
        var grid = page.AddChild("Grid").Add(new GridLayout { Spacing = new(20) });
        grid.Object.Add(new DynamicGrid { col = 4, row = 2, square = square });
        grid.Sized(1000, 600);
        Assert.Equal(new(235, cellHeight), grid.CellSize);
    }

    [Fact]
    public void EveryFlipOfTheToggleShowsTheNextPanel()
    {
        List<SceneObject> panels = [page.AddChild("0"), page.AddChild("1"), page.AddChild("2")];
        page.AddChild("Toggle").Add(new SwitchPanels { Panels = panels });
        foreach (string expected in new[] { "1", "2", "0" })
        {
            game.Tap("Toggle");
            // Single throws unless exactly one panel is active, so the old panel must have been
            // hidden. The third flip wraps round to "0".
            Assert.Equal(expected, panels.Single(panel => panel.IsActive).Name);
        }
    }

    [Fact]
    public void FollowersKeepUpWithWhatTheyWatch()
    {
        var (box, lid) = (page.AddChild("Box").Rect, page.AddChild("Lid").At(Anchor.Center, 10, 40).Rect);
        page.Add(new FreeGiftMatchValues { from = box, to = lid });
        page.Add(new MatchUISize { origin = box, destination = lid, matchWidth = true });
        var halfSet = page.Add(new FreeGiftMatchValues { from = box });
        // Lets the followers run once on the old values, so that what is checked below comes from
        // the change.
        game.Step();

        (box.Scale, box.Size) = (new(1.2f), new(300, 200));
        game.Step();
        Assert.Equal(0, Vector2.Distance(new(25, 60), lid.Position), 0.001);
        Assert.Equal(-5, lid.Rotation, 0.001);
        // Only the width is matched: 300 comes from the box, while the height stays 100 and not
        // the box's 200.
        Assert.Equal(new(300, 100), lid.Size);
        // A follower with no target removes itself.
        Assert.True(halfSet.IsDestroyed);
    }

    [Fact]
    public void AShakerThatIsSwitchedOffWaitsItsWholeTimeAnew()
    {
        var shaker = page.AddChild("Gift").Add(new ShakeElement { duration = 0.05f });
        // Stops just short of the two seconds. If the shaker kept its count while off, it would
        // move about 0.1 seconds after being switched on, far below the range checked at the end.
        game.Wait(1.9);
        shaker.Enabled = false;
        shaker.Enabled = true;
        double since = Time.Now;
        game.WaitUntil(() => shaker.Rect.X != 0);
        Assert.InRange(Time.Now - since, 2, 2.1);
    }
}
