/*
 * Checks how a scrolling list moves under drags, flicks, the wheel and calls from code. The
 * constructor fills a view 1000 high with 100 rows of 100, so offsets run from 0 at the start to
 * 9000 at the end. Each test sends pointer input, lets the stepped clock run, and reads the
 * offset.
 */
namespace Zorvane.Tests.Engine;

public sealed class ScrollViewTests : EngineTest
{
    readonly ScrollView list;

    public ScrollViewTests()
    {
        list = Place(0, 0, 500, 1000).Add<ScrollView>();
        list.Content.Add(new ColumnLayout { FitsContent = true });
        for (int i = 0; i < 100; i++)
            list.Content.AddChild("Row");
        // Lets the column measure its rows, without which there would be nothing to scroll.
        Game.Step();
    }

    [Fact]
    public void AFlickGlidesOnUntilItTiresOrIsCaught()
    {
        Game.Drag(new(250, 100), new(250, 500));
        Game.Wait(0.1);
        Game.Tap(new Vector2(250, 500));
        float caught = list.Offset;
        Game.Wait(1);
        // The drag alone accounts for 400, so anything above that is glide, which the tap has to
        // stop.
        Assert.InRange(caught, 500, 1000);
        Assert.Equal(caught, list.Offset);

        Game.Drag(new(250, 100), new(250, 500));
        Game.WaitUntil(() => list.Velocity == 0, seconds: 4);
        Assert.InRange(list.Offset - caught, 1000, 2000);
    }

    [Fact]
    public void AListThatIsHeldStillStaysWhereItIsLetGo()
    {
        Game.Send(InputEvent.Down(new(250, 100)));
        Game.Send(InputEvent.Move(new(250, 400)));
        Game.Wait(0.5);
        Game.Send(InputEvent.Up(new(250, 400)));
        Game.Wait(1);
        // The pause before the release uses up the speed, so only the 300 of the drag remain.
        Assert.Equal(300, list.Offset, 1.0);
    }

    [Fact]
    public void ItSpringsBackFromAPullPastItsStartAndFromContentThatShrank()
    {
        Game.Drag(new(250, 900), new(250, 100));
        // A pull of 800 past the start moves the list by half of that at most.
        Assert.InRange(list.Offset, -400, -100);
        Game.WaitUntil(() => list.Offset == 0, seconds: 2);

        list.Fraction = 1;
        foreach (var row in list.Content.Children.Skip(15))
            row.Destroy();
        // Fifteen rows make 1500, which leaves 500 to scroll, so the old offset is far out of
        // range and must come back.
        Game.WaitUntil(() => list.Offset == 500, seconds: 2);
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndARevealedRowIsCentred()
    {
        Game.Wheel(list, 5);
        Game.Wheel(list, -1);
        Game.Wait(1);
        // The five notches against the start must not be saved up, or the one the other way would
        // be swallowed.
        Assert.InRange(list.Offset, 100, 200);

        list.Reveal(list.Content.Children[50]);
        // Centred in the view: (1000 - 100) / 2 = 450. It holds at once, without a step.
        AssertAt(new(200, 450, 100, 100), list.Content.Children[50]);
    }
}
