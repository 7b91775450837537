namespace Zorvane.Engine;

/// <summary>Something a routine can yield to wait for. Make a new one for each wait.</summary>
public abstract class Wait
{
    /// <summary>Goes on after this frame's layout.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    public abstract bool IsOver { get; }

    /// <summary>Waits in game time.</summary>
    public static Wait Seconds(double seconds) => new Timed(Time.Now + seconds, real: false);

    public static Wait RealSeconds(double seconds) => new Timed(Time.Real + seconds, real: true);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    sealed class Timed(double due, bool real) : Wait
    {
        public override bool IsOver => Timeline.Reached(real ? Time.Real : Time.Now, due);
    }

    sealed class Condition(Func<bool> isOver) : Wait
    {
        public override bool IsOver => isOver();
    }
}
