/*
 * Starts the inherited pulse with the values of its public fields on each enabling; a field
 * changed later counts from the next Pulse.
 */
using Zorvane.Foundation;

namespace Zorvane.UI.Shared;

/// <summary>Swells and shrinks again whenever it appears.</summary>
public sealed class PulseElement : UIWidget
{
    public Vector2 origScale = Vector2.One;
    public int ammount = 1;
    public float force = 1.2f, duration = -1;

    public void Pulse() => Pulse(origScale, ammount, force, duration);

    protected override void OnEnable() => Pulse();
}
