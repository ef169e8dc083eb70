namespace Rumbleton.Engine.Device;

/// <summary>The date and the time of day, as the host tells them.</summary>
public static class Clock
{
    public static DateTime Now => App.Current.Host.Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, App.Current.Host.Clock.LocalTimeZone);
}
