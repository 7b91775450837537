/*
 * Checks work that is put off to a later moment of the frame loop: delayed calls, routines with a
 * result, actions queued from a worker, and awaited web requests. Each test creates its own
 * HeadlessGame and moves time on by hand, so it can look at the state just before and just after
 * the frame that matters.
 */
using System.Collections;
using Zorvane.Foundation;

namespace Zorvane.Tests.Foundation;

public sealed class DelayedWorkTests
{
    sealed class Host : Component;

    [Fact]
    public void ADelayedCallWaitsForGameTimeAndEndsWithItsObject()
    {
        using var game = new HeadlessGame();
        var host = new SceneObject("Host").Add<Host>();
        List<string> calls = [];
        host.DelayedInvoke(() => calls.Add("late"), 2);
        host.DelayedInvoke(() => calls.Add("soon"), 0.5f);
        // A negative delay still waits for the game to run, so the list is empty right after this
        // call.
        host.DelayedInvoke(() => calls.Add("now"), -1);
        Assert.Empty(calls);

        game.Wait(0.45);
        Assert.Equal(["now"], calls);
        // This brings the time to 0.55 s, past "soon" but well before "late", which is then lost
        // with its object.
        game.Wait(0.1);
        host.Object.Destroy();
        game.Wait(2);
        Assert.Equal(["now", "soon"], calls);
    }

    [Fact]
    public void AResultRoutineKeepsItsValueOrItsError()
    {
        using var game = new HeadlessGame { AllowsExceptions = true };
        var host = new SceneObject("Host").Add<Host>();
        var good = host.StartRoutine<int>(AfterAFrame(() => 7));
        var bad = host.StartRoutine<int>(AfterAFrame(() => throw new TimeoutException()));
        // Value is the default of its type until the routine has yielded its result.
        Assert.Equal(0, good.Value);

        game.Step();

        Assert.Equal(7, good.Value);
        // The exception does not come out of Step; it is kept and raised when Value is read.
        Assert.Throws<TimeoutException>(() => bad.Value);

        static IEnumerator AfterAFrame(Func<int> result)
        {
            yield return null;
            yield return result();
        }
    }

    [Fact]
    public void WhatAnActionQueuesRunsInThisFrameOnTheHelperAndInTheNextOnTheQueue()
    {
        using var game = new HeadlessGame();
        List<string> calls = [];
        // Both are set up on the test's own thread before the worker starts to use them.
        MainThreadQueue.initMainThreadQueue();
        _ = ThreadHelper.Instance;
        Workers.Run(() =>
        {
            // Each outer action queues an inner one while it runs in the first frame. The helper
            // also runs what is added meanwhile, whereas the queue leaves it for the next frame.
            MainThreadQueue.executeInUpdate(() => MainThreadQueue.executeInUpdate(() => calls.Add("queue")));
            ThreadHelper.RunOnMainThread(() => ThreadHelper.RunOnMainThread(() => calls.Add("helper")));
        });

        game.Step();
        Assert.Equal(["helper"], calls);
        game.Step();
        Assert.Equal(["helper", "queue"], calls);
    }

    [Fact]
    public void AwaitingAFailedWebRequestResumesInTheFrameLoopWithoutRaising()
    {
        using var game = new HeadlessGame();
        var request = new TaskCompletionSource<HttpResponseMessage>();
        // The wait begins before the request fails, so it really is suspended and has to be
        // resumed by a frame.
        var waiting = Await(new(request.Task));

        request.SetException(new HttpRequestException());
        Assert.False(waiting.IsCompleted);
        game.Step();
        Assert.True(waiting.IsCompletedSuccessfully);

        static async Task Await(WebRequestOperation operation) => await operation;
    }
}
