namespace Zorvane.Engine;

/// <summary>Input as a host reports it. Positions are window pixels from the lower left corner.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "", Touch Touch = default)
{
    /// <summary>The press ends without a click.</summary>
    public static InputEvent PointerCancelled => new(InputKind.PointerCancel);

    public static InputEvent Down(Vector2 position) => new(InputKind.PointerDown, position);

    /// <summary>The second press of a double click.</summary>
    public static InputEvent DownAgain(Vector2 position) => new(InputKind.PointerDownAgain, position);

    public static InputEvent Move(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent Up(Vector2 position) => new(InputKind.PointerUp, position);

    /// <summary>Notches are positive away from the user, which shows what lies further up.</summary>
    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, notches);

    public static InputEvent Pressed(Key key) => new(InputKind.Key, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);

    public static InputEvent Touched(Touch touch) => new(InputKind.Touch, Touch: touch);
}
