/*
 * Turns each SDL event into at most one input event and posts it to the runtime. Take hands the
 * event to the Translate overload for its kind, and a null result means that the game hears
 * nothing of it. Mouse places go through the window's conversion, while touches are scaled here;
 * the only state kept is whether the left button is down.
 */
namespace Zorvane.Desktop;

/// <summary>Passes the mouse on to the game as a finger, and the keyboard as the few keys that it knows.</summary>
sealed class InputTranslator(Runtime runtime, Window window)
{
    /// <summary>
    /// Either modifier is enough, so both Ctrl-V and Cmd-V paste.
    /// </summary>
    const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// Game pixels count up from 0, so this point lies beyond the lower left corner and the pointer
    /// rests on nothing.
    /// </summary>
    static readonly Vector2 outside = new(-1);

    bool isDown;

    public void Take(in SDL_Event happening)
    {
        if (Translate(happening) is { } input)
            runtime.Post(input);
    }

    static InputEvent? Translate(in SDL_KeyboardEvent key)
    {
        // This stands before the check for repeats, so holding the keys pastes again and again.
        if (key.key == SDL_Keycode.SDLK_V && (key.mod & Command) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0)
            return InputEvent.Typed(new Clipboard().Text);
        // The order of the arms matters: those above the repeat arm also fire while a key is held,
        // those below only on the first press. S with the left Ctrl must come before plain S; with
        // the right Ctrl it counts as plain S.
        Key? known = key.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            // Only editing keys repeat: holding Esc must not go back through every screen.
            _ when key.repeat => null,
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_B => Key.B,
            SDL_Keycode.SDLK_U => Key.U,
            SDL_Keycode.SDLK_S when key.mod.HasFlag(SDL_Keymod.SDL_KMOD_LCTRL) => Key.ControlS,
            SDL_Keycode.SDLK_D => Key.D,
            SDL_Keycode.SDLK_F => Key.F,
            SDL_Keycode.SDLK_G => Key.G,
            SDL_Keycode.SDLK_L => Key.L,
            SDL_Keycode.SDLK_O => Key.O,
            SDL_Keycode.SDLK_P => Key.P,
            SDL_Keycode.SDLK_S => Key.S,
            SDL_Keycode.SDLK_F1 => Key.F1,
            SDL_Keycode.SDLK_F2 => Key.F2,
            SDL_Keycode.SDLK_F3 => Key.F3,
            SDL_Keycode.SDLK_F4 => Key.F4,
            SDL_Keycode.SDLK_F12 => Key.F12,
            _ => null,
        };
        return known is { } pressed ? InputEvent.Pressed(pressed) : null;
    }

    /// <summary>
    /// SDL gives a finger's place as a share of the window, counted from the top. On a display 2000
    /// pixels high, y = 0.25 becomes 0.75 * 2000 = 1500 from the bottom.
    /// </summary>
    static InputEvent Translate(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        InputEvent.Touched(new((long)finger.fingerID, phase, new(finger.x * Display.Width, (1 - finger.y) * Display.Height)));

    /// <summary>
    /// Leaving the window moves the pointer outside only while the button is up, so a drag across
    /// the edge is not torn away from its place.
    /// </summary>
    InputEvent? Translate(in SDL_Event happening) => happening.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(window.ToWorld(happening.motion.x, happening.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Translate(happening.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            InputEvent.Wheel(window.ToWorld(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isDown => InputEvent.Move(outside),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Translate(happening.tfinger, TouchPhase.Began),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Translate(happening.tfinger, TouchPhase.Held),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED =>
            Translate(happening.tfinger, TouchPhase.Ended),
        SDL_EventType.SDL_EVENT_KEY_DOWN => Translate(happening.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(happening.text.GetText() ?? ""),
        _ => null,
    };

    InputEvent? Translate(in SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return null;
        // Set on release as well as on press, and by the left button only, because the leave event
        // relies on it.
        isDown = button.down;
        var position = window.ToWorld(button.x, button.y);
        if (!isDown)
            return InputEvent.Up(position);
        // SDL counts quick clicks in one place, so a third one is also a DownAgain.
        return button.clicks > 1 ? InputEvent.DownAgain(position) : InputEvent.Down(position);
    }
}
