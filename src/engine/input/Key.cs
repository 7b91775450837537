namespace Zorvane.Engine;

/// <summary>The keys that the game tells apart; what is typed arrives as text.</summary>
public enum Key
{
    /// <summary>The phone's back key; Esc on a keyboard.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    B,

    // For developers' shortcuts.
    D,
    F,
    G,
    L,
    O,
    P,
    S,
    U,
    ControlS,
    F1,
    F2,
    F3,
    F4,
    F12,
}
