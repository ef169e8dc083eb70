namespace Rumbleton.Workshop.Driving;

/// <summary>A clock that moves only when it is told to, in a zone of fixed offset that a relaunch may change.</summary>
public sealed class FakeClock(DateTime localStart, TimeSpan offset) : TimeProvider
{
    private DateTimeOffset now = new DateTimeOffset(localStart, offset).ToUniversalTime();
    private TimeZoneInfo zone = Zone(offset);

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.Ticks;

    public void Advance(TimeSpan span) => now += span;

    /// <summary>Takes the clock to another zone, as a traveller's computer is: the moment stays, and its local time moves.</summary>
    public void MoveTo(TimeSpan offset)
    {
        if (offset != zone.BaseUtcOffset) zone = Zone(offset);
    }

    private static TimeZoneInfo Zone(TimeSpan offset) => TimeZoneInfo.CreateCustomTimeZone($"UTC{offset}", offset, "", "");
}
