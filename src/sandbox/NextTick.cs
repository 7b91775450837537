namespace Zorvane.Sandbox;

/// <summary>No real service answers inside the call that asked, so no stand-in does.</summary>
public static class NextTick
{
    /// <summary>Runs the answer on the main thread in the next frame.</summary>
    public static void Run(Action answer) =>
        Clock.Delay(TimeSpan.Zero).ContinueWith(_ => MainThread.Post(answer), TaskContinuationOptions.ExecuteSynchronously);
}
