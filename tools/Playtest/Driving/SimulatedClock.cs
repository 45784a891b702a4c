namespace Tallowmere.Playtest;

/// <summary>A clock that moves only when the driver moves it.</summary>
public sealed class SimulatedClock : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2026, 3, 2, 1, 0, 0, TimeSpan.Zero);

    private TimeSpan away;
    private long frames;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(GetTimestamp());

    public override long GetTimestamp() => away.Ticks + frames * TimeSpan.TicksPerSecond / Time.FramesPerSecond;

    /// <summary>Lets time pass without any frame.</summary>
    public void Advance(TimeSpan span) => away += span;

    internal void Tick() => frames++;
}
