/*
 * Pins down the order in which the runtime calls component hooks, input, routines and posted work.
 * A HookProbe notes its name and the hook in the Heard list, and AssertHeard compares that list
 * and empties it, so each check covers only what came since the one before. Short frame times keep
 * fixed steps out of the expected text where they do not matter.
 */
using System.Collections;

namespace Zorvane.Tests.Engine;

public sealed class FrameOrderTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        var probe = Root.AddChild("A").Add(new HookProbe("a", Heard) { NotesFrames = true });
        Root.AddChild("Button").Add<Button>().Clicked += () => Heard.Add("input");
        Game.Runtime.Post(InputEvent.Down(Root.Rect.WorldCenter));
        Game.Runtime.Post(InputEvent.Up(Root.Rect.WorldCenter));
        probe.StartRoutine(Steps());
        MainThread.Post(() => Heard.Add("posted"));
        // The object is destroyed before the frame begins, yet it takes part in all of it and goes
        // only at the end.
        probe.Object.Destroy();
        AssertHeard("a.create a.enable");

        // Long enough for two fixed steps, which the expected text counts.
        Game.Step(frameTime: 0.04);

        AssertHeard("input a.start a.fixed a.fixed a.frame routine posted a.late end a.disable a.destroy");

        IEnumerator Steps()
        {
            yield return null;
            Heard.Add("routine");
            yield return Wait.EndOfFrame;
            Heard.Add("end");
        }
    }

    [Fact]
    public void ATemplateIsCreatedByPriorityOnceItIsWholeAndActive()
    {
        var made = SceneObject.Instantiate(() =>
        {
            var template = new SceneObject("Template");
            template.Add(new HookProbe("plain", Heard));
            template.AddChild("Child").Add(new HookProbe("early", Heard, priority: -900));
            template.AddChild("Hidden").SetActive(false).Add(new HookProbe("hidden", Heard));
            return template;
        });
        // The child comes before its parent through its priority of -900, and both are created
        // before either is enabled. The inactive child is not created, so it is not destroyed
        // below either.
        AssertHeard("early.create plain.create early.enable plain.enable");

        made.DestroyNow();
        AssertHeard("plain.disable early.disable plain.destroy early.destroy");
    }

    [Fact]
    public void SwitchingOffAndOnAgainNeitherRestartsNorDoublesAComponent()
    {
        var probe = Root.AddChild("A").Add(new HookProbe("a", Heard) { NotesFrames = true });
        Game.Step(frameTime: 0.001);
        Heard.Clear();

        // Off and on within one frame gives one disable and one enable, but no second create or
        // start, and the frame hooks still run once.
        Root.SetActive(false).SetActive(true);
        Game.Step(frameTime: 0.001);
        AssertHeard("a.disable a.enable a.frame a.late");

        probe.Enabled = false;
        Game.Step(frameTime: 0.001);
        AssertHeard("a.disable");
    }

    [Fact]
    public void AFaultInOneHookIsLoggedAndTheFrameGoesOn()
    {
        Game.AllowsExceptions = true;
        // The faulty probe gets a list of its own, so Heard shows only what the good one went
        // through.
        Root.Add(new HookProbe("bad", []) { Reacts = hook => throw new InvalidOperationException(hook) });
        Root.Add(new HookProbe("good", Heard) { NotesFrames = true });

        Game.Step();

        AssertHeard("good.create good.enable good.start good.frame good.late");
        // One for each of the five hooks that the good probe has noted.
        Assert.Equal(5, Game.Log.Count(entry => entry.Level == LogLevel.Exception));
    }

    [Fact]
    public void GameTimeFollowsItsScaleAndForgivesAHitchWhileRealTimeDoesNeither()
    {
        Time.Scale = 0.5f;
        Game.Wait(1);
        Game.Step(frameTime: 60);

        // One second at half speed gives 0.5. The frame of 60 seconds adds only 1/6, so it counts
        // as a third of a second before scaling.
        Assert.Equal(2.0 / 3, Time.Now, 0.001);
        Assert.Equal(61, Time.Real, 0.001);
    }

    [Fact]
    public void QuittingWaitsForHeldWorkBetweenTheHooksAndTheDestruction()
    {
        Root.Add(new HookProbe("a", Heard) { Reacts = hook => HoldAt(hook == "quit") });
        Heard.Clear();

        Game.Quit();

        AssertHeard("a.blur a.pause a.quit uploaded a.disable a.destroy");

        void HoldAt(bool quits)
        {
            if (!quits)
                return;
            Application.HoldExit(Upload(), TimeSpan.FromSeconds(2));
            // This task never ends, so quitting has to give up on it after its own limit, while
            // the upload is waited for.
            Application.HoldExit(new TaskCompletionSource().Task, TimeSpan.FromSeconds(0.1));
        }

        async Task Upload()
        {
            await Clock.Delay(500);
            Heard.Add("uploaded");
        }
    }
}
