/*
 * Checks coroutines and awaits against the stepped clock of a headless game. Routines are started
 * on one owner component, and tests count their ticks or note the frame numbers at which they go
 * on. A routine runs up to its first yield as soon as it is started and then once per frame, and
 * the expected counts rest on this. The clock moves 60 frames per second.
 */
using System.Collections;

namespace Zorvane.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// Serves only as a component that can own routines; what it hears goes into a list that no
    /// test reads.
    /// </summary>
    readonly HookProbe owner;
    int ticks;

    public RoutineTests() => owner = Root.AddChild("Owner").Add(new HookProbe("owner", []));

    /// <summary>
    /// Turning the parent off and on within one frame ends the routine for good, while disabling
    /// just the component does not touch it.
    /// </summary>
    [Theory]
    [InlineData("stop", false)]
    [InlineData("stop all", false)]
    [InlineData("blink the parent", false)]
    [InlineData("destroy the component", false)]
    [InlineData("destroy the object", false)]
    [InlineData("disable the component", true)]
    public void ARoutineRunsAtOnceAndLivesAsLongAsItsObjectStaysActive(string deed, bool survives)
    {
        var routine = owner.StartRoutine(Tick());
        Assert.Equal(1, ticks);
        Game.Step(2);

        Action act = deed switch
        {
            "stop" => routine.Stop,
            "stop all" => owner.StopAllRoutines,
            "blink the parent" => () => Root.SetActive(false).SetActive(true),
            "destroy the component" => owner.DestroyNow,
            "destroy the object" => owner.Object.DestroyNow,
            _ => () => owner.Enabled = false,
        };
        act();
        Game.Step(2);

        // One tick at the start and two from the first steps make 3; a surviving routine adds two
        // more.
        Assert.Equal((survives, survives ? 5 : 3), (routine.IsRunning, ticks));
    }

    [Fact]
    public void EachKindOfWaitEndsInItsFrame()
    {
        Time.Scale = 0.5f;
        owner.StartRoutine(Steps());
        Game.Wait(2);
        // At half speed 0.1 game seconds take 0.2 real ones, 12 frames; 0.1 real seconds take 6
        // more, up to 18. A nested enumerator goes on in the frame in which it ends, 26. The
        // routine started there ends in frame 28, and its waiter follows one frame later, at 29.
        AssertHeard("12 18 25 26 29");

        IEnumerator Steps()
        {
            yield return Wait.Seconds(0.1);
            Note();
            yield return Wait.RealSeconds(0.1);
            Note();
            yield return Wait.Until(() => Time.FrameCount == 25);
            Note();
            yield return Frames(1);
            Note();
            yield return owner.StartRoutine(Frames(2));
            Note();
        }

        // An array of nulls enumerates as that many yields of null, each lasting one frame.
        static IEnumerator Frames(int count) => new object?[count].GetEnumerator();

        void Note() => Heard.Add($"{Time.FrameCount}");
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnRoutine()
    {
        Game.AllowsExceptions = true;
        var failing = owner.StartRoutine(Fail());
        owner.StartRoutine(Tick());

        Game.Step(3);

        // The healthy routine ticks once at its start and once in each of the three steps,
        // including the one in which the other throws.
        Assert.Equal((false, 4), (failing.IsRunning, ticks));
        Assert.Contains("oops", Assert.Single(Game.Log).Message);

        static IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException("oops");
        }
    }

    [Fact]
    public void AwaitsComeBackToTheMainThreadAndDelaysRunOnTheSteppedClock()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        var work = Work();
        // The game must be stepped while waiting, as the task goes on only with its frames;
        // blocking on it here would never end.
        Game.WaitUntil(() => work.IsCompleted);

        AssertHeard("False True");
        Assert.Equal(5, Time.Real, 0.1);

        async Task Work()
        {
            // Compares the worker's thread with the main one, hence the expected False. The True
            // noted later is for the code after the awaits.
            Heard.Add($"{await Workers.Run(() => Environment.CurrentManagedThreadId) == mainThread}");
            await Clock.Delay(5000);
            Heard.Add($"{Environment.CurrentManagedThreadId == mainThread}");
        }
    }

    IEnumerator Tick()
    {
        while (true)
        {
            ticks++;
            yield return null;
        }
    }
}
