/*
 * Checks helpers that draw or move things on a canvas: the toggle switch, the line mesh, the label
 * animations and the rectangle functions. The tests share a game and a canvas object called page,
 * under which each builds what it needs. Moving parts are checked after a wait that outlasts them.
 */
using Zorvane.Foundation;

namespace Zorvane.Tests.Foundation;

public sealed class VisualHelperTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly SceneObject page = Canvas.Create("Canvas").Object;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-40, false, -50)]
    [InlineData(20, true, 50)]
    public void ASwitchThatIsDraggedSettlesOnTheSideItIsLetGo(float pixels, bool isOn, float knobX)
    {
        var track = page.AddChild("Switch");
        var knob = track.AddChild("Knob").Sized(40).Add<Box>();
        var toggle = track.Add(new ToggleSlider
        {
            handle = knob.Rect,
            handleSlideArea = track.Rect,
            handleFollowsMouse = true,
            handleColorGraphic = knob,
            handleOffColor = Color.Black,
        });
        game.Step();
        // The drag ends 40 pixels left or 20 right of the centre. The knob must then travel on to
        // the end of that side, at -50 or 50.
        game.Drag(track.Rect.WorldCenter, track.Rect.WorldCenter + new Vector2(pixels, 0));
        game.Wait(0.3);
        Assert.Equal((isOn, knobX, isOn ? Color.White : Color.Black), (toggle.IsOn, knob.Rect.X, knob.Color));
    }

    [Fact]
    public void ALineHasRoundEndsAndFillsOnlyTheOutsideOfARealBend()
    {
        var line = page.AddChild("Line").Add(new UILine { thickness = 2, lineRoundness = 4 });
        line.SetPoints([new(0, 0), new(0, 0)]);
        Assert.Empty(line.Mesh.Vertices);
        line.SetPoints([new(0, 0), new(0, 0), new(10, 0), new(20, 0)]);
        // Four vertices for each of the two segments and twelve for each round end. The repeated
        // first point adds no segment, and the straight joint at 10 needs no filling.
        Assert.Equal(2 * 4 + 2 * 12, line.Mesh.Vertices.Count);

        foreach (int turn in (int[])[1, -1])
        {
            line.SetPoints([new(0, 0), new(10, 0), new(10, 10 * turn)]);
            // The point lies at the line's thickness, 2, from the bend and at 45 degrees, so √2
            // along each axis. It is below the bend when the line turns up, and above it when the
            // line turns down.
            var outerCorner = new Vector2(10 + MathF.Sqrt(2), -turn * MathF.Sqrt(2));
            Assert.Contains(line.Mesh.Vertices, vertex => Vector2.Distance(vertex, outerCorner) < 0.001f);
        }
    }

    [Fact]
    public void ANewLabelAnimationTakesOverFromTheLast()
    {
        var label = page.AddChild("Label").Add<Label>();
        label.AnimateIntText(0, 100, "", "", 2);
        label.AnimateIntText(500, 400, "x", "!", 0.5f);
        Assert.Equal("x500!", label.Text);
        // Three seconds outlast both animations. Had the first one kept running, it would have
        // written its own 100 after two seconds.
        game.Wait(3);
        Assert.Equal("x400!", label.Text);

        label.AnimateStringText("WXYZ", "AB", 0.2f);
        game.Wait(0.5);
        // The shorter text is padded with spaces to the four characters of the longer one.
        Assert.Equal("AB  ", label.Text);

        label.FadeAnimateText("old", "new", 1);
        // A quarter of the way through, the old text is about half faded. The swap comes later,
        // and the group added for the fade must be gone at the end.
        game.Wait(0.25);
        Assert.Equal("old", label.Text);
        Assert.InRange(label.Object.Get<FadingGroup>()!.Alpha, 0.4f, 0.6f);
        game.Wait(1);
        Assert.Equal(("new", null), (label.Text, label.Object.Get<FadingGroup>()));
    }

    [Fact]
    public void RectanglesAreComparedAndMappedInWorldSpace()
    {
        var (a, b) = (page.AddChild("A").Rect, page.AddChild("B").At(Anchor.Center, 100).Rect);
        Assert.False(a.Overlaps(b));
        // Twice the size makes B reach over A, but the negative width hides this from the plain
        // check unless inverse rectangles are allowed.
        b.Scale = new(-2, 2);
        Assert.Equal((false, true), (a.Overlaps(b), a.Overlaps(b, allowInverse: true)));

        (b.Scale, b.Pivot) = (Vector2.One, Anchor.BottomLeft);
        // With B's pivot at its bottom left, this function maps the pivot and gives (100, 0). The
        // one below maps the middle of B, which is 50 further along both axes.
        Assert.Equal(new(100, 0), Utilities.SwitchToRectTransform(b, a));
        Assert.Equal(new(150, 50), UIUtils.SwitchToRectTransform(b, a));
    }
}
