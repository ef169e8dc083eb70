using System.Globalization;

namespace Rumbleton.Game.Foundation.Persistence;

/// <summary>The saved state of what brings the player back: the free gift with its growing wait, and some first times.</summary>
public static class RetentionSaveData
{
    public static int LastRateAsk { get => Store.GetInt("LastRateAsk"); set => Saved.SetInt("LastRateAsk", value, flush: true); }
    public static bool RecievedFirstGift { get => Saved.Flag("RecievedFirstGift"); set => SetFlag("RecievedFirstGift", value); }
    public static bool FirstRate { get => Saved.Flag("FirstRate"); set => SetFlag("FirstRate", value); }
    public static bool RecievedFreeCharacter { get => Saved.Flag("RecievedFreeCharacter"); set => SetFlag("RecievedFreeCharacter", value); }
    public static bool HasRated { get => Saved.Flag("HasRated"); set => SetFlag("HasRated", value); }
    public static bool HasUpgraded { get => Saved.Flag("HasUpgraded"); set => SetFlag("HasUpgraded", value); }

    /// <summary>
    /// When the last gift was claimed, in seconds since 1970. A text that is no such time, or a time further ahead than any clock
    /// could have put it, reads as never.
    /// </summary>
    public static double LastGiftTime
    {
        get
        {
            string text = Store.GetString("LastGiftTime");
            bool parsed = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double time)
                || double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out time);
            return parsed && time >= 0 && time - GetTime() <= Saved.FurthestAhead.TotalSeconds ? time : 0;
        }
    }

    // The wait in seconds before each gift, by how many have been collected.
    private static ReadOnlySpan<double> giftTimes => [0, 0, 180, 300, 1200, 3600, 10800, 21600];

    private static double NextGiftTime =>
        LastGiftTime + giftTimes[Math.Clamp(Store.GetInt("GiftsCollected"), 0, giftTimes.Length - 1)];

    /// <summary>Seconds since 1970, in UTC.</summary>
    public static double GetTime() => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static double GetTimeToNextGift() => NextGiftTime - GetTime();

    public static bool IsGiftReady() => GetTimeToNextGift() <= 0;

    public static DateTime GetNextGiftTime() => Clock.ToLocal(Saved.After(DateTime.UnixEpoch, TimeSpan.FromSeconds(NextGiftTime)));

    public static void ClaimGift()
    {
        Log.Info("ClaimedGift");
        RecievedFirstGift = true;
        Store.SetString("LastGiftTime", GetTime().ToString(CultureInfo.InvariantCulture));
        Saved.SetInt("GiftsCollected", Counts.Add(Store.GetInt("GiftsCollected"), 1), flush: true);
    }

    private static void SetFlag(string key, bool value) => Saved.SetFlag(key, value, flush: true);
}
