namespace Zorvane.Engine;

/// <summary>One finger on a touch screen, in window pixels from the lower left corner.</summary>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position);
