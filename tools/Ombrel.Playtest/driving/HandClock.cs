/*
 * Serves both UTC time and timestamps from one tick counter, which starts at a fixed moment and
 * changes only through Advance.
 */
namespace Ombrel.Playtest.Driving;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class HandClock : TimeProvider
{
    private long ticks = new DateTime(2030, 6, 3, 10, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    /// <summary>
    /// Must match the counter's unit, or elapsed times computed from timestamps would be wrong.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);
}
