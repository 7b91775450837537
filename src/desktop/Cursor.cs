namespace Zorvane.Desktop;

/// <summary>Makes the mouse pointer a hand over whatever can be pressed, and a beam over a text field.</summary>
sealed unsafe class Cursor : IDisposable
{
    // What lies under a resting pointer changes too, but seldom.
    const int FramesBetweenLooks = 10;

    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    Vector2 lastPosition;

    public void Update()
    {
        if (Input.PointerIsDown || (Input.PointerPosition == lastPosition && Time.FrameCount % FramesBetweenLooks != 0))
            return;
        lastPosition = Input.PointerPosition;
        var shape = Input.HitTest(lastPosition)?.GetInParents<Control>() switch
        {
            not { AcceptsInput: true } => SDL_GetDefaultCursor(),
            IKeyHandler { TakesText: true } => beam,
            _ => hand,
        };
        if (shape != SDL_GetCursor())
            SDL_SetCursor(shape);
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }
}
