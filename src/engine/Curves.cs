namespace Zorvane.Engine;

/// <summary>The usual easings.</summary>
public static class Curves
{
    public static readonly Curve Linear = t => t;
    public static readonly Curve InQuad = t => t * t;
    public static readonly Curve OutQuad = t => t * (2 - t);
    public static readonly Curve OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Curve InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Shoots a little past the end and settles.</summary>
    public static readonly Curve OutBack = t => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2);
}
