namespace Rumbleton.Workshop.Driving;

/// <summary>A clock that moves only when it is told to, in a zone two hours east so that local time and UTC differ.</summary>
public sealed class FakeClock(DateTime localStart) : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(2);

    private DateTimeOffset now = new DateTimeOffset(localStart, Offset).ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("East", Offset, "East", "East");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.Ticks;

    public void Advance(TimeSpan span) => now += span;
}
