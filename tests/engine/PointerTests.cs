/*
 * Checks which object a pointer event reaches and whether it becomes a click. Buttons made by
 * AddButton overlap at the lower left corner and write their name into Heard when clicked, so a
 * test taps and then compares the names. AssertHeard also empties that list, so each comparison
 * covers only what came since the last one. Later siblings lie in front unless a layer says
 * otherwise.
 */
namespace Zorvane.Tests.Engine;

public sealed class PointerTests : EngineTest
{
    static readonly Vector2 middle = new(100, 100);

    [Fact]
    public void TheForemostTargetIsHitByLayerThenByOrderAndGraphicsAreNot()
    {
        Button back = AddButton("back"), front = AddButton("front");
        Place(0, 0, 200, 200).Add<Box>();
        Game.Tap(middle);
        back.Object.Add(new DrawLayer { Order = 1 });
        Game.Tap(middle);
        back.Object.SetActive(false);
        Game.Tap(middle);
        // The button turns about its corner at the origin, which swings it away from the tapped
        // point, so the fourth tap adds no name.
        front.Rect.Rotation = 90;
        Game.Tap(middle);
        AssertHeard("front back front");
    }

    [Fact]
    public void ADoubleClickPressesOneButtonTwiceButNotTheOneThatItUncovers()
    {
        AddButton("back");
        var front = AddButton("front");
        Game.Tap(middle);
        TapAgain();
        front.Object.SetActive(false);
        // This repeated press lands on a button other than the one pressed before and must be
        // ignored, or a quick double click would also press what the first click revealed. The
        // next repeat follows a press on the same button and counts.
        TapAgain();
        AssertHeard("front front");
        TapAgain();
        AssertHeard("back");

        void TapAgain()
        {
            Game.Send(InputEvent.DownAgain(middle));
            Game.Send(InputEvent.Up(middle));
        }
    }

    /// <summary>
    /// A group that is not interactable but blocks swallows the press, so nobody hears it; one that
    /// does not block lets it fall through to the button behind.
    /// </summary>
    [Theory]
    [InlineData(true, true, "front")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "back")]
    public void AFadingGroupMaySwallowAPressOrLetItThrough(bool interactable, bool blocks, string expected)
    {
        AddButton("back");
        var group = Root.AddChild("Group").Fill().Add(new FadingGroup { Interactable = interactable, BlocksPointer = blocks });
        AddButton("front").Object.SetParent(group.Object);
        Game.Tap(middle);
        AssertHeard(expected);
    }

    [Fact]
    public void AClipKeepsThePointerFromWhatItHidesUnlessThatIsLiftedOut()
    {
        var button = AddButton("button");
        button.Object.SetParent(Place(0, 0, 50, 50).Add<Clip>().Object);
        Assert.Null(Input.HitTest(middle));
        Assert.Same(button.Object, Input.HitTest(new(25)));

        // A layer of its own lifts the button out of the clip, for hit testing too, so the point
        // outside the 50 by 50 window now hits.
        button.Object.Add<DrawLayer>();
        Assert.Same(button.Object, Input.HitTest(middle));
    }

    [Fact]
    public void ACutOutOpensAVeilOverItsTargetWhereverThatGoes()
    {
        var target = AddButton("target");
        AddButton("other").Rect.X = 800;
        var veil = Root.AddChild("Veil").Fill().Add<Clip>().Object;
        veil.Add<PointerBlocker>();
        veil.AddChild("Hole").Add(new CutOut { Target = target.Rect });

        // Moves the target after the hole was tied to it; the step lets the hole follow. The
        // second tap hits the veil where it is still closed, above the other button.
        target.Rect.Y = 600;
        Game.Step();
        Game.Tap(new Vector2(100, 700));
        Game.Tap(new Vector2(900, 100));

        AssertHeard("target");
    }

    [Fact]
    public void AClickNeedsItsReleaseOnTheButtonAndTheWindowsFocus()
    {
        var button = AddButton("click");
        button.StateChanged += state => Heard.Add($"{state}");

        // Released far from the button, the press runs through its states but adds no "click" to
        // the list.
        Game.Drag(middle, new(900, 100));
        AssertHeard("Hovered Pressed Normal");

        Game.Send(InputEvent.Down(middle));
        Game.LeaveFor(TimeSpan.FromSeconds(1));
        Game.Send(InputEvent.Up(middle));
        // Only the absence of the name is checked, as state changes go into the same list.
        Assert.DoesNotContain("click", Heard);
    }

    /// <summary>
    /// A move of 10 is still a click and leaves the list where it was; 60 makes it a scroll and
    /// takes the press away from the button, which must not stay pressed.
    /// </summary>
    [Theory]
    [InlineData(10, "button")]
    [InlineData(60, "")]
    public void AListTakesOverAPressOnItsButtonOnceThePointerHasReallyMoved(float distance, string expected)
    {
        var list = Place(0, 0, 200, 200).Add<ScrollView>();
        list.Content.Rect.Height = 1000;
        var button = AddButton("button");
        button.Object.SetParent(list.Content);
        button.Fill();

        Game.Drag(middle, middle + new Vector2(0, distance));

        AssertHeard(expected);
        Assert.Equal(expected == "", list.Offset > 0);
        Assert.NotEqual(ControlState.Pressed, button.State);
    }

    [Fact]
    public void ASecondClickInTheSameFrameMeetsWhatTheFirstLeft()
    {
        var button = AddButton("bought");
        button.Clicked += button.Object.Destroy;
        InputEvent[] click = [InputEvent.Down(middle), InputEvent.Up(middle)];
        // All four events are queued before the step, so the second click is handled in the same
        // frame as the first and must already miss the destroyed button.
        foreach (var input in click.Concat(click))
            Game.Runtime.Post(input);
        Game.Step(3);
        AssertHeard("bought");
    }

    Button AddButton(string name)
    {
        var button = Place(0, 0, 200, 200, name).Add<Button>();
        button.Clicked += () => Heard.Add(name);
        return button;
    }
}
