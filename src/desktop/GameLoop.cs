/*
 * Drives the game on the calling thread: first frame, window, sound, then paced frames until a
 * quit is asked for or a signal arrives. Each turn of the loop waits for the beat, empties the
 * event queue, and then either draws a frame or naps while the window is minimised. Window events
 * change the presence fields, which decide between the two; other events go to the input
 * translator.
 */
using System.Diagnostics;

namespace Zorvane.Desktop;

/// <summary>Runs a game in a window, from its first frame to its quit hooks.</summary>
sealed class GameLoop(Runtime runtime, Window window, QuitSignals signals)
{
    // While minimised, this is how long a signal may go unnoticed.
    const int NapMilliseconds = 200;

    readonly InputTranslator input = new(runtime, window);
    bool isMinimised, hasFocus = true, keepsAwake;

    /// <summary>
    /// The signal flag is set outside this loop and wakes nothing, so it has to be polled here.
    /// </summary>
    bool IsOver => runtime.QuitRequested || signals.Arrived;

    public void Run()
    {
        runtime.Start();
        // The first frame covers no time and runs while the window is still hidden, so a failed
        // start never flashes a window. The caller reads runtime.Failure after Run returns.
        runtime.Frame(0);
        if (runtime.Failure is not null)
            return;
        window.Show(runtime);
        EngineLog.Info($"Zorvane {Application.Version} showed its first frame after {Age()} ms.");

        AppIcon.Apply(window);
        using var speaker = Speaker.Open(runtime.Mixer);
        RunFrames(speaker);

        window.Hide();
        // The quit hooks' waits block this thread, which nobody sees because the window is already
        // hidden.
        runtime.Quit(seconds => Thread.Sleep(TimeSpan.FromSeconds(seconds)));
        EngineLog.Info(runtime.Failure ?? "Quit cleanly.");
    }

    static int Age()
    {
        using var process = Process.GetCurrentProcess();
        return (int)(TimeProvider.System.GetUtcNow() - process.StartTime).TotalMilliseconds;
    }

    void RunFrames(Speaker? speaker)
    {
        using var cursor = new Cursor();
        var pacer = new FramePacer();
        while (!IsOver)
        {
            double elapsed = pacer.WaitForFrame(Application.TargetFrameRate);
            TakeEvents();
            if (isMinimised)
                RestWhileMinimised(speaker);
            else if (!IsOver)
                RunFrame(elapsed, cursor);
        }
    }

    void RunFrame(double elapsed, Cursor cursor)
    {
        // The size comes first, so that the frame and its drawing both work with the window's
        // present size.
        window.FollowSize();
        runtime.Frame(elapsed);
        window.Present(runtime);
        window.OfferTextEntry(Input.WantsText);
        cursor.Update();
        KeepAwake(Display.KeepAwake && hasFocus);
    }

    void RestWhileMinimised(Speaker? speaker)
    {
        KeepAwake(false);
        // Waiting leaves the event in the queue for TakeEvents. A signal does not end the wait, so
        // IsOver is looked at again after each nap.
        while (isMinimised && !IsOver)
        {
            // By the end of the first nap the mixer has faded out, and the device can stop without a click.
            if (!Window.WaitForEvent(NapMilliseconds))
                speaker?.IsResting = true;
            TakeEvents();
        }
        speaker?.IsResting = false;
    }

    void TakeEvents()
    {
        while (Window.NextEvent(out var happening))
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    // The rest of the queue is still taken; IsOver is read only afterwards.
                    Application.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    SetPresence(isMinimised, happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                    // The last known focus is kept, so a restored window gets it back even if no
                    // focus event follows.
                    SetPresence(minimised: true, hasFocus);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                    or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    SetPresence(minimised: false, hasFocus);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.Invalidate();
                    break;
                default:
                    input.Take(happening);
                    break;
            }
        }
    }

    // As on a phone, the focus goes before the pause and comes back after it, in whatever order the system tells of them.
    void SetPresence(bool minimised, bool focused)
    {
        (isMinimised, hasFocus) = (minimised, focused);
        if (!minimised)
            runtime.SetPaused(false);
        // A minimised window counts as unfocused whatever hasFocus says.
        runtime.SetFocus(focused && !minimised);
        runtime.SetPaused(minimised);
    }

    void KeepAwake(bool wanted)
    {
        // RunFrame asks on every frame, so SDL is called only on a change.
        if (wanted != keepsAwake)
            _ = (keepsAwake = wanted) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
