/*
 * Checks how tweens, sequences and animators change one Box as game time passes. Every case gets a
 * fresh instance of the class, and so a new box under Root. Callbacks write to Heard, which shows
 * their order and number, while the box itself shows how far a tween has come.
 */
namespace Zorvane.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    readonly Box box;

    public TweenTests() => box = Root.AddChild("Box").Add<Box>();

    /// <summary>
    /// The first move fills second 0 to 1, the pause lasts until 1.5, where the call comes, and the
    /// second move ends at 2.5. At 2.0 that move is halfway from 100 to 300, so X is 200; had it
    /// started from 0, X would be 150.
    /// </summary>
    [Fact]
    public void EachStepOfASequenceStartsFromWhereTheLastOneEnded()
    {
        Tween.Sequence()
            .Append(Tween.Move(box, new(100, 0), 1).Eased(Curves.Linear))
            .Join(Tween.Fade(box, 0, 0.5f))
            .Pause(0.5f)
            .Call(() => Heard.Add("call"))
            .Append(Tween.Move(box, new(300, 0), 1).Eased(Curves.Linear))
            .OnComplete(() => Heard.Add("done"));

        Game.Wait(1.25);
        Assert.Equal((100, 0), (box.Rect.X, box.Alpha));
        AssertHeard("");
        Game.Wait(0.75);
        Assert.Equal(200, box.Rect.X, 0.1);
        Game.Wait(5);
        Assert.Equal(300, box.Rect.X);
        AssertHeard("call done");
    }

    [Fact]
    public void ALongFrameSkipsNoStep()
    {
        Tween.Sequence()
            .Append(Tween.Scale(box, 2, 0.01f))
            .Call(() => Heard.Add($"{box.Rect.Scale.X}"))
            .Append(Tween.Scale(box, 3, 0.01f));
        // One frame of 0.3 s outlasts both scalings of 0.01 s. The call must still see exactly 2,
        // so the first scaling is finished before the call and the second begins after it.
        Game.Step(frameTime: 0.3);
        AssertHeard("2");
        Assert.Equal(3, box.Rect.Scale.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEndlessSequenceRepeatsUntilItIsKilledOrItsObjectGoes(bool destroys)
    {
        Tween.Sequence().Append(Tween.Rotate(box, 90, 1)).Call(() => Heard.Add("round")).Forever();
        // Rounds end at seconds 1 and 2. The later wait of 3 s would add more if the sequence were
        // still running.
        Game.Wait(2.5);

        if (destroys)
            box.Object.Destroy();
        else
            Tween.KillAll(box);
        Game.Wait(3);

        AssertHeard("round round");
    }

    /// <summary>
    /// The flag raises t to 0.75 in 0.75 s, and 0.25 s of turning back lowers it to 0.5. Starting
    /// back from the full 1 would give 0.75.
    /// </summary>
    [Fact]
    public void AnAnimatorTurnsBackFromWhereItIs()
    {
        var animator = box.Object.Add<Animator>().OnFlag("ON", 1, t => box.Alpha = t);
        animator.SetFlag("ON", true);
        Game.Wait(0.75);
        animator.SetFlag("ON", false);
        Game.Wait(0.25);
        Assert.Equal(0.5, box.Alpha, 0.001);
    }
}
