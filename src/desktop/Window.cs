using SkiaSharp;

namespace Zorvane.Desktop;

/// <summary>The game's window. It stays hidden until it has a picture to show.</summary>
sealed unsafe partial class Window : IDisposable
{
    const float ShareOfDisplay = 0.9f;

    readonly SDL_Window* handle;
    bool offersText;

    /// <exception cref="StartFailedException">There is no display, or it refuses the window.</exception>
    public Window((int Width, int Height)? size)
    {
        OpenDisplay();
        var (width, height) = size ?? UprightSize();
        handle = SDL_CreateWindow("Zorvane", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle is null)
            throw new StartFailedException($"Cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(handle, CommandLine.SmallestSide, CommandLine.SmallestSide);
    }

    /// <summary>In pixels, of which a dense display has several to each of the system's points.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public static bool NextEvent(out SDL_Event happening)
    {
        fixed (SDL_Event* place = &happening)
            return SDL_PollEvent(place);
    }

    /// <summary>Sleeps until there is an event to take; false when none came in time.</summary>
    public static bool WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>From the system's points, counted from the top, to the game's pixels, counted from the bottom.</summary>
    public Vector2 ToWorld(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(handle);
        return new(x * density + 0.5f, PixelSize.Height - y * density - 0.5f);
    }

    public void Hide() => SDL_HideWindow(handle);

    public void OfferTextEntry(bool wanted)
    {
        if (wanted != offersText)
            _ = (offersText = wanted) ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    /// <summary>Takes a picture of blue, green, red and straight alpha bytes.</summary>
    public void SetIcon(SKBitmap picture)
    {
        var icon = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        ReleaseSurface();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void OpenDisplay()
    {
        SDL_SetAppMetadata("Zorvane", Application.Version, "zorvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // A click that comes later or further off than this is meant for what the player sees by then.
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME, "300"u8);
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_RADIUS, "6"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        // With this extension a quick click arrives twice: from the device, and again when the window manager passes it on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        string? driver = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_GetCurrentVideoDriver() : null;
        // With no display SDL falls back on drivers that show nothing, which will do only when they were asked for.
        if (driver is null || (driver is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or ""))
            throw new StartFailedException("There is no display to open a window on.");
        // Where the system has a plain framebuffer, going through the graphics card would only copy every frame again.
        if (driver is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    static (int, int) UprightSize()
    {
        SDL_Rect display;
        float height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? display.h * ShareOfDisplay
            : Canvas.ReferenceHeight / 2;
        return ((int)MathF.Round(height * Canvas.ReferenceWidth / Canvas.ReferenceHeight), (int)height);
    }
}
