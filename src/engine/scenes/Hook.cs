namespace Zorvane.Engine;

/// <summary>The hooks that run in every frame.</summary>
enum Hook
{
    FixedStep,
    Frame,
    LateFrame,
}
