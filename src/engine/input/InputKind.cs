namespace Zorvane.Engine;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    PointerDown,
    PointerDownAgain,
    PointerMove,
    PointerUp,
    PointerCancel,
    Wheel,
    Key,
    Text,
    Touch,
}
