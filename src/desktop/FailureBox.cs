namespace Zorvane.Desktop;

/// <summary>Tells the player why the program stopped, where there is no terminal to read it on.</summary>
static unsafe class FailureBox
{
    // The box needs no window and no started display; if even it cannot open, there is nobody left to tell.
    public static void Show(string reason) =>
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Zorvane", reason, null);
}
