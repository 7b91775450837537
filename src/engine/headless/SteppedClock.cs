namespace Zorvane.Engine;

/// <summary>A wall clock that moves only when it is told to. It starts on a Monday morning.</summary>
public sealed class SteppedClock(DateTimeOffset? start = null, TimeZoneInfo? zone = null) : TimeProvider
{
    long ticks = (start ?? new DateTimeOffset(2027, 3, 8, 10, 0, 0, TimeSpan.Zero)).UtcTicks;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    /// <summary>Moves the clock, backwards too.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
