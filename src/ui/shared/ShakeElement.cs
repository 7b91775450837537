using System.Collections;
using Zorvane.Foundation;

namespace Zorvane.UI.Shared;

/// <summary>Shakes now and then to catch the eye.</summary>
public sealed class ShakeElement : UIWidget
{
    public float origX;
    public int shakeAmmont = 10;
    public float shakeForce = 3, duration = 0.005f, secondsBetweenShakes = 2;

    Routine? routine;

    public void Shake() => Shake(origX, shakeAmmont, shakeForce, duration);

    protected override void OnEnable()
    {
        routine?.Stop();
        routine = StartRoutine(KeepShaking());
    }

    protected override void OnDisable() => routine?.Stop();

    IEnumerator KeepShaking()
    {
        while (true)
        {
            yield return Wait.Seconds(secondsBetweenShakes);
            // A hidden screen keeps running, but has no eye to catch.
            if (FadingGroup.AllowsInput(Object))
                Shake();
        }
    }
}
