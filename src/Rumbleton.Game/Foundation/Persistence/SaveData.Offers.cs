/*
 * Remembers when, and after how many plays, offers, gifts and daily features last appeared,
 * reading and writing the store at each access. The two offer timers are not stored but worked out
 * from the clock and the saved start date whenever they are read. Only the start dates of the
 * starter pack and the special offer are flushed as they are set; the other setters just hand
 * their value to the store.
 */
namespace Rumbleton.Game.Foundation.Persistence;

// When offers, gifts and the daily features were last shown.
public static partial class SaveData
{
    /// <summary>The start date of a starter pack or an event that has never started.</summary>
    public static readonly DateTime UnsetDate = new(1806, 6, 6);

    public static int LastTryPanelPlays
    {
        get => Store.GetInt("LastTryPanelPlays");
        set => Store.SetInt("LastTryPanelPlays", value);
    }

    public static int LastBuyPanelPlays
    {
        get => Store.GetInt("LastBuyPanelPlays");
        set => Store.SetInt("LastBuyPanelPlays", value);
    }

    public static int LastVideoPlayCount
    {
        get => Store.GetInt("LastVideoPlayCount");
        set => Store.SetInt("LastVideoPlayCount", value);
    }

    public static int GiftCount { get => Store.GetInt("GiftCount"); set => Store.SetInt("GiftCount", value); }

    public static int DailyRewardDayCount
    {
        get => Store.GetInt("DailyRewardDayCount");
        set => Store.SetInt("DailyRewardDayCount", value);
    }

    public static float NextVideoTime
    {
        // The key differs from the property's name and has to stay as it is, or values already
        // saved would no longer be found. With nothing saved, the time reads -20000.
        get => Store.GetFloat("lastVideoTime", -20000);
        set => Store.SetFloat("lastVideoTime", value);
    }

    public static float LastTryTime { get => Store.GetFloat("LastTryTime"); set => Store.SetFloat("LastTryTime", value); }

    /// <summary>Shares the try panel's stamp, so that a buy panel restarts that panel's wait too.</summary>
    public static float LastBuyTime { get => LastTryTime; set => LastTryTime = value; }

    public static bool StarterPackShownFirstTime
    {
        get => Saved.Flag("StarterPackShownFirstTime");
        set => Saved.SetFlag("StarterPackShownFirstTime", value);
    }

    public static DateTime StarterPackStartDate
    {
        // The fallback makes a missing or unreadable date the same as a pack that never started,
        // so one comparison with UnsetDate covers both.
        get => Saved.Date("StarterPackStartDate", UnsetDate);
        set => Saved.SetDate("StarterPackStartDate", value, flush: true);
    }

    public static DateTime SpecialOfferStartDate
    {
        // With no fallback given, a missing date reads as the minimum date, not as UnsetDate.
        get => Saved.Date("SpecialOfferStartDate");
        set => Saved.SetDate("SpecialOfferStartDate", value, flush: true);
    }

    /// <summary>
    /// Time gone by, not time left. A pack that never started gives more than two centuries, and a
    /// clock set back behind the start date gives a negative span.
    /// </summary>
    public static TimeSpan StarterPackTimer => Clock.Now - StarterPackStartDate;
    public static TimeSpan SpecialOfferTimer => Clock.Now - SpecialOfferStartDate;

    public static DateTime DailyRewardStartDate
    {
        get => Saved.Date("DailyRewardStartDate");
        set => Saved.SetDate("DailyRewardStartDate", value);
    }

    public static DateTime DailyRewardLastOpen
    {
        get => Saved.Date("DailyRewardLastOpen");
        set => Saved.SetDate("DailyRewardLastOpen", value);
    }

    public static DateTime DailyTasksLastOpen
    {
        get => Saved.Date("DailyTasksLastOpen");
        set => Saved.SetDate("DailyTasksLastOpen", value);
    }

    public static DateTime MonsterUpgradesLastVideoUpgrade
    {
        get => Saved.Date("MonsterUpgradesLastVideoUpgrade");
        set => Saved.SetDate("MonsterUpgradesLastVideoUpgrade", value);
    }
}
