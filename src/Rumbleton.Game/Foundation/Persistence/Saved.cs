using System.Globalization;

namespace Rumbleton.Game.Foundation.Persistence;

/// <summary>How flags and dates are kept in the store. What is written does not depend on the culture.</summary>
public static class Saved
{
    private const string DateFormat = "s";

    /// <summary>
    /// How far ahead of the clock a saved date may lie and still be read. Every feature saves the present or earlier, but the
    /// present moves back: dates are saved in local time without their zone, a wrong date is put right, and a clock whose battery
    /// ran down starts again at its maker's epoch, 1970 at the earliest. A date ahead of the clock is therefore kept, and each
    /// feature counts from it as from any other. No clock set back stands a century behind a date that it once gave, so a date
    /// further ahead than that, such as one in the year 9999, was put there by none.
    /// </summary>
    public static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(36_525);

    public static bool Flag(string key, bool fallback = false) => Store.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value, bool flush = false) => SetInt(key, value ? 1 : 0, flush);

    /// <summary>
    /// Reads the neutral form, or else the culture's; anything else is the fallback, by default the minimum date. So is a date
    /// further ahead than any clock could have put it, which no feature could count from.
    /// </summary>
    public static DateTime Date(string key, DateTime fallback = default)
    {
        var date = ParseDate(Store.GetString(key), fallback);
        return date - Clock.Now > FurthestAhead ? fallback : date;
    }

    /// <summary>A time after a saved date, which stops at the last one that there is rather than throw.</summary>
    public static DateTime After(DateTime date, TimeSpan span) => DateTime.MaxValue - date < span ? DateTime.MaxValue : date + span;

    /// <inheritdoc cref="Date"/>
    public static DateTime ParseDate(string text, DateTime fallback) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || DateTime.TryParse(text, out date) ? date : fallback;

    public static void SetDate(string key, DateTime value, bool flush = false) => SetText(key, DateText(value), flush);

    public static string DateText(DateTime value) => value.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static void SetInt(string key, int value, bool flush = false)
    {
        Store.SetInt(key, value);
        if (flush) Store.Flush();
    }

    public static void SetText(string key, string value, bool flush = false)
    {
        Store.SetString(key, value);
        if (flush) Store.Flush();
    }
}
