using SkiaSharp;

namespace Zorvane.Desktop;

sealed unsafe partial class Window
{
    SDL_Surface* screen, staging;
    Surface? surface;

    /// <summary>Puts the window on the screen with the game's first frame in it.</summary>
    public void Show(Runtime game)
    {
        Present(game);
        SDL_ShowWindow(handle);
        Push(SKRectI.Create(PixelSize));
    }

    /// <summary>Tells the game when the window has another size than it thinks.</summary>
    public void FollowSize()
    {
        var size = PixelSize;
        if (size.Width == Display.Width && size.Height == Display.Height)
            return;
        Display.Resize(size.Width, size.Height);
        Invalidate();
    }

    /// <summary>The system has dropped or resized the window's pixels, so the next frame is drawn whole.</summary>
    public void Invalidate() => ReleaseSurface();

    /// <summary>Draws what has changed, and hands only those pixels to the system.</summary>
    public void Present(Runtime game)
    {
        bool isFresh = surface is null;
        surface ??= WrapSurface();
        Push(game.Draw(surface, everything: isFresh));
    }

    void Push(SKRectI pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        var area = new SDL_Rect { x = pixels.Left, y = pixels.Top, w = pixels.Width, h = pixels.Height };
        if (staging is not null)
            SDL_BlitSurface(staging, &area, screen, &area);
        if (!SDL_UpdateWindowSurfaceRects(handle, &area, 1))
            Invalidate();
    }

    Surface WrapSurface()
    {
        var target = screen = SDL_GetWindowSurface(handle);
        // Drawing is several times quicker in this byte order than in any other, so an unusual screen gets a converted copy.
        if (screen is not null
            && screen->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = staging = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (target is null)
            throw new StartFailedException($"Cannot draw into the window: {SDL_GetError()}");
        return new(target->w, target->h, target->pixels, target->pitch);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(staging);
        staging = null;
    }
}
