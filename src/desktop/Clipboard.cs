/*
 * Passes text through SDL's clipboard: a null read becomes an empty text, and a failed copy is
 * only logged.
 */
using Zorvane.Platform;

namespace Zorvane.Desktop;

/// <summary>The desktop's clipboard.</summary>
sealed class Clipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                EngineLog.Warning($"Cannot copy to the clipboard: {SDL_GetError()}");
        }
    }
}
