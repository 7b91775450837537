namespace Zorvane.Engine;

/// <summary>The pointer, in window pixels: where it is, how far it has just moved, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, int Id = PointerEvent.MouseId)
{
    /// <summary>The id of the mouse; fingers count from 0.</summary>
    public const int MouseId = -1;
}
