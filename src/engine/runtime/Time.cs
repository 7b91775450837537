namespace Zorvane.Engine;

/// <summary>Frame time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>How fast game time runs: 1 is normal, 0 stands still.</summary>
    public static float Scale { get => Line.Scale; set => Line.Scale = Math.Max(0, value); }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Line.Delta;

    public static float UnscaledDelta => Line.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static double Now => Line.Scaled;

    public static double Unscaled => Line.Unscaled;

    /// <summary>Real time since the start, pauses and hitches included.</summary>
    public static double Real => Line.Real;

    public static long FrameCount => Line.FrameCount;

    static Timeline Line => Runtime.Current.Timeline;
}
