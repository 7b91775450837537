/*
 * Shifts and turns one rectangle by how far another is scaled beyond 1. Each frame starts from the
 * pose taken in OnStart, so nothing adds up over time: at a scale of 1.2 the shift is (15, 20) and
 * the turn -5 degrees.
 */
namespace Zorvane.UI.Shared;

/// <summary>Makes one picture lean and rise as another grows, like the lid of a swelling gift.</summary>
public sealed class FreeGiftMatchValues : Component
{
    const float LeanPerGrowth = 25;
    static readonly Vector2 risePerGrowth = new(75, 100);

    public Rectangle? from, to;

    Vector2 position, newPosition;
    float rotation, newRotation;

    protected override void OnStart()
    {
        if (from is null || to is null)
        {
            DestroyNow();
            return;
        }
        position = newPosition = to.LocalPosition;
        // The remainder keeps the sign of the angle, so a turn is added and the remainder taken
        // again: -10 becomes 350.
        rotation = newRotation = (to.Rotation % 360 + 360) % 360;
    }

    protected override void OnFrame()
    {
        float growth = from!.Scale.X - 1;
        newPosition = position + risePerGrowth * growth;
        newRotation = rotation - LeanPerGrowth * growth;
        (to!.LocalPosition, to.Rotation) = (newPosition, newRotation);
    }
}
