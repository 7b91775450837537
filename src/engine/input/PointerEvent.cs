namespace Zorvane.Engine;

/// <summary>The pointer, in window pixels: where it is, how far it has just moved, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
