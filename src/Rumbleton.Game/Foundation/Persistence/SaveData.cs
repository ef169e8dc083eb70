/*
 * Holds play counts, best scores and settings, going to the store at each access, and offers flag
 * access by key for callers with keys of their own. Numbers go to the store directly, while flags
 * pass through Saved, which keeps them as 1 or 0.
 */
namespace Rumbleton.Game.Foundation.Persistence;

/// <summary>The player's saved state: one property for each key of the store.</summary>
public static partial class SaveData
{
    public static int TotalPlays { get => Store.GetInt("TotalPlays"); set => Store.SetInt("TotalPlays", value); }
    public static int HTTPTotalPlays { get => Store.GetInt("HTTPTotalPlays"); set => Store.SetInt("HTTPTotalPlays", value); }
    /// <summary>
    /// Stores whatever it is given, even a lower score, so the caller compares first.
    /// </summary>
    public static int BestScore { get => Store.GetInt("BestScore"); set => Store.SetInt("BestScore", value); }

    public static int BestMedievalScore
    {
        get => Store.GetInt("BestMedievalScore");
        set => Store.SetInt("BestMedievalScore", value);
    }

    public static int BestCowScore { get => Store.GetInt("BestCowScore"); set => Store.SetInt("BestCowScore", value); }

    public static int BestPumpkinScore
    {
        get => Store.GetInt("BestPumpkinScore");
        set => Store.SetInt("BestPumpkinScore", value);
    }

    public static bool HighQuality { get => Saved.Flag("HighQuality", true); set => Saved.SetFlag("HighQuality", value); }
    public static bool LeftHand { get => Saved.Flag("LeftHand"); set => Saved.SetFlag("LeftHand", value); }
    public static bool Muted { get => Saved.Flag("Muted"); set => Saved.SetFlag("Muted", value); }
    public static bool Rated { get => Saved.Flag("Rated"); set => Saved.SetFlag("Rated", value); }
    public static bool ShownHTTP { get => Saved.Flag("ShownHTTP"); set => Saved.SetFlag("ShownHTTP", value); }
    public static bool ShownWhatsNew { get => Saved.Flag(WhatsNewKey); set => Saved.SetFlag(WhatsNewKey, value); }

    /// <summary>
    /// The app version is part of the key, so after an update the flag reads false again and the
    /// news counts as not shown.
    /// </summary>
    private static string WhatsNewKey => "WhatsNew" + DeviceFacts.Current.AppVersion;

    public static bool GetBool(string key, bool defaultVal) => Saved.Flag(key, defaultVal);

    /// <summary>
    /// Does not touch cached fields: writing "TurnTutorial" this way leaves TurnTutorial unchanged
    /// until LoadTutorialValues runs.
    /// </summary>
    public static void SetBool(string key, bool val) => Saved.SetFlag(key, val, flush: true);
}
