namespace Zorvane.Engine;

public sealed partial class Runtime
{
    const float ExitTick = 0.01f;

    bool focused = true, paused, quit;

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the one before.</summary>
    public void Frame(double elapsed)
    {
        MakeCurrent();
        if (Failure is not null)
            return;
        Timeline.Advance(elapsed);
        InputRouter.Dispatch();
        World.Lifecycle.RunStarts();
        while (Timeline.TakeFixedStep())
            World.Lifecycle.Run(Hook.FixedStep);
        World.Lifecycle.Run(Hook.Frame);
        TweenPlayer.Current.Step();
        Routines.Step();
        RunPostedWork();
        Scenes.ContinueLoading();
        World.Lifecycle.RunStarts();
        World.Lifecycle.Run(Hook.LateFrame);
        World.Layouts.Settle();
        Routines.StepEndOfFrame();
        World.Lifecycle.DestroyDoomed();
        World.Layouts.Settle();
    }

    public void SetFocus(bool hasFocus)
    {
        if (focused == hasFocus)
            return;
        focused = hasFocus;
        if (!hasFocus)
            InputRouter.Post(InputEvent.PointerCancelled);
        Broadcast(component => component.OnFocus(hasFocus));
    }

    public void SetPaused(bool isPaused)
    {
        if (paused == isPaused)
            return;
        Mixer.IsPaused = paused = isPaused;
        Broadcast(component => component.OnPause(isPaused));
    }

    /// <summary>
    /// Ends the game as a phone would: focus loss, pause, the quit hooks, then the destruction of every object.
    /// <paramref name="idle"/> lets the given seconds pass while the game waits for its last writes.
    /// </summary>
    public void Quit(Action<float> idle)
    {
        // A game that could not start runs no hook, so that it saves no defaults over what it could not read.
        if (quit || Failure is not null)
            return;
        quit = QuitRequested = true;
        SetFocus(false);
        SetPaused(true);
        Broadcast(component => component.OnQuit());
        while (Application.IsExitHeld)
        {
            idle(ExitTick);
            Timeline.Advance(ExitTick);
            RunPostedWork();
        }
        foreach (var root in World.Roots.ToArray())
            root.DestroyNow();
    }

    void RunPostedWork()
    {
        Timeline.CompleteDelays();
        MainThread.RunPosted();
    }

    void Broadcast(Action<Component> hook)
    {
        MakeCurrent();
        if (Failure is not null)
            return;
        foreach (var component in SceneObject.FindAll<Component>().OrderBy(component => component.Priority))
        {
            if (component.IsRunning)
                Guard(() => hook(component));
        }
    }
}
