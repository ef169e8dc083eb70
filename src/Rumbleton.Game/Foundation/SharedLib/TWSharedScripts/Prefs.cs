using System.Globalization;

namespace Rumbleton.Game.Foundation.SharedLib.TWSharedScripts;

/// <summary>
/// The saved store with a guard against casual editing. A guarded value lives under its scrambled key; an int or a text also has
/// a scrambled copy under the plain key, and is believed only while the two agree.
/// </summary>
public static class Prefs
{
    public static bool HasKey(string key) => Store.Has(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Flush();

    public static void SetBool(string key, bool val) => SetBoolSecure(key, val);

    public static void SetBoolSecure(string val, bool flag) => Store.SetInt(Scrambled(val), flag ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue) => GetBoolSecure(key, defaultValue);

    public static bool GetBoolSecure(string val, bool defaultVal = false) => Saved.Flag(Scrambled(val), defaultVal);

    public static void SetInt(string key, int value) => SetIntSecure(key, value);

    public static void SetIntSecure(string val, int num)
    {
        Store.SetInt(Scrambled(val), num);
        Store.SetString(val, Scrambled(Digits(num)));
    }

    public static int GetInt(string key, int defaultValue = 0) => GetIntSecure(key, defaultValue);

    public static int GetIntSecure(string val, int defaultValue) =>
        Store.GetInt(Scrambled(val)) is var number && IsVouchedFor(val, Digits(number)) ? number : defaultValue;

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    public static void SetString(string key, string value) => SetStringSecure(key, value);

    public static void SetStringSecure(string val, string data)
    {
        Store.SetString(Scrambled(val), data);
        Store.SetString(val, Scrambled(data));
    }

    /// <inheritdoc cref="GetStringSecure"/>
    public static string GetString(string key, string defaultValue = "") => GetStringSecure(key, defaultValue);

    /// <summary>A text that was never written is empty rather than the default, as its two missing entries agree.</summary>
    public static string GetStringSecure(string val, string defaultValue) =>
        Store.GetString(Scrambled(val)) is var text && IsVouchedFor(val, text) ? text : defaultValue;

    public static void SetDateTimeSecure(string key, DateTime value) => SetStringSecure(key, Saved.DateText(value));

    public static DateTime GetDateTimeSecure(string key, DateTime defaultValue = default) =>
        Saved.ParseDate(GetStringSecure(key, ""), defaultValue);

    public static void SaveIntArray(string key, int[]? array)
    {
        if (array is not null) Store.SetString(key, string.Concat(array.Select(number => Digits(number) + ",")));
    }

    /// <exception cref="FormatException">The saved text holds something other than numbers.</exception>
    public static int[] LoadIntArray(string key) => Array.ConvertAll(
        Store.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries), piece => int.Parse(piece, CultureInfo.InvariantCulture));

    private static bool IsVouchedFor(string key, string value) => Scrambled(value) == Store.GetString(key);

    private static string Scrambled(string text) => Utility.ScrambleStringFlip(text);

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
