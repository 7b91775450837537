namespace Zorvane.Engine;

/// <summary>The usual easings, and curves through given points.</summary>
public static class Curves
{
    public static readonly Curve Linear = t => t;
    public static readonly Curve InQuad = t => t * t;
    public static readonly Curve OutQuad = t => t * (2 - t);
    public static readonly Curve InCubic = t => t * t * t;
    public static readonly Curve OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Curve InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Shoots a little past the end and settles.</summary>
    public static readonly Curve OutBack = t => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2);

    /// <summary>Draws back a little before it sets off.</summary>
    public static readonly Curve InBack = t => t * t * (2.70158f * t - 1.70158f);

    /// <summary>Eases from point to point; the points come in order of time.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => t =>
    {
        int next = 0;
        while (next < points.Length && points[next].Time <= t)
            next++;
        if (next == 0 || next == points.Length)
            return points[Math.Max(next - 1, 0)].Value;
        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, InOutSine((t - from.Time) / (to.Time - from.Time)));
    };
}
