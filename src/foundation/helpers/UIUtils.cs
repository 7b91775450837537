namespace Zorvane.Foundation;

/// <summary>Carries places from one rectangle to another.</summary>
public static class UIUtils
{
    /// <summary>The anchored position at which <paramref name="to"/> is centred on <paramref name="from"/>.</summary>
    public static Vector2 SwitchToRectTransform(Rectangle from, Rectangle to) =>
        to.Position + to.FromWorld(from.WorldCenter) - to.Bounds.Center;
}
