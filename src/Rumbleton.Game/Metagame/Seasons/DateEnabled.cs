namespace Rumbleton.Game.Metagame.Seasons;

/// <summary>Keeps its object only during some days of each year.</summary>
public sealed class DateEnabled : Component
{
    /// <summary>The day, then the month. In a year that has no such day, the window does not open.</summary>
    public Vector2 startDate;

    /// <summary>In days.</summary>
    public int duration = 1;

    public static bool IsOnPeriod(Vector2 startDate, int duration) => TimeLeft(startDate, duration) is not null;

    public int DaysRemaining() => TimeLeft(startDate, duration)?.Days ?? 0;

    protected override void OnCreated()
    {
        if (!IsOnPeriod(startDate, duration)) Owner.Active = false;
    }

    // Last year's window may run on into January.
    private static TimeSpan? TimeLeft(Vector2 startDate, int duration)
    {
        var (now, day, month) = (Clock.Now, (int)startDate.X, (int)startDate.Y);
        for (int year = now.Year; year >= now.Year - 1; year--)
        {
            if (month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)) continue;
            var start = new DateTime(year, month, day);
            if (start < now && now < start.AddDays(duration)) return start.AddDays(duration) - now;
        }

        return null;
    }
}
