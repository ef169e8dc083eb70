namespace Rumbleton.Engine.Storage;

/// <summary>The saved key-value store. Writes reach the disk at a flush, within ten seconds, and when the game pauses or closes.</summary>
public static class Store
{
    private static KeyValueStore Current => App.Current.Saved;

    public static int GetInt(string key, int fallback = 0) => Current.Contents.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Current.Contents.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Current.Contents.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Current.Set(Current.Contents.Ints, key, value);

    public static void SetFloat(string key, float value) => Current.Set(Current.Contents.Floats, key, value);

    public static void SetString(string key, string value) => Current.Set(Current.Contents.Strings, key, value);

    public static bool Has(string key) => Current.Contents.Has(key);

    public static void Delete(string key) => Current.Delete(key);

    public static void DeleteAll()
    {
        var contents = Current.Contents;
        foreach (string key in contents.Ints.Keys.Concat(contents.Floats.Keys).Concat(contents.Strings.Keys).ToList()) Delete(key);
    }

    /// <summary>Has the pending writes committed, without waiting for the disk.</summary>
    public static void Flush() => Current.Flush();

    /// <summary>Commits the pending writes now, and answers whether they are on the disk.</summary>
    public static bool FlushAndWait() => Current.FlushAndWait();

    /// <summary>The next thing that the player should be told about the save. Each is answered once in a launch.</summary>
    public static SaveTrouble? TakeTrouble() => Current.TakeTrouble();
}
