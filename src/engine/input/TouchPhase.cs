namespace Zorvane.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
