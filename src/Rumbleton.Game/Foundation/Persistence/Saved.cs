using System.Globalization;

namespace Rumbleton.Game.Foundation.Persistence;

/// <summary>How flags and dates are kept in the store. What is written does not depend on the culture.</summary>
public static class Saved
{
    private const string DateFormat = "s";

    public static bool Flag(string key, bool fallback = false) => Store.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value, bool flush = false) => SetInt(key, value ? 1 : 0, flush);

    /// <summary>Reads the neutral form, or else the culture's; anything else is the fallback, by default the minimum date.</summary>
    public static DateTime Date(string key, DateTime fallback = default) => ParseDate(Store.GetString(key), fallback);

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
