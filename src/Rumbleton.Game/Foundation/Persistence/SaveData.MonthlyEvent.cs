/*
 * Reads and writes the monthly event's state directly in the store, with no cache, so a value is
 * parsed again at each read. Phase flags, start dates, score and counters have separate keys and
 * do not adjust one another, except that setting the number of dragons also renews the flag for
 * having them all. The reward states are two lists of flags, each kept under one key as
 * comma-separated text; changing a single flag reads the list, alters it and writes it back whole.
 * Every setter ends with a flush.
 */
using System.Globalization;

namespace Rumbleton.Game.Foundation.Persistence;

// The monthly event and its dragons.
public static partial class SaveData
{
    /// <summary>In hours: the length of an event, and of the pause after it.</summary>
    public const float MonthlyEventLength = 720, MonthlyEventBufferLength = 72;

    /// <summary>
    /// The fewest flags that a read returns, so indexes 0 to 3 exist even when nothing was saved.
    /// </summary>
    private const int Milestones = 4;

    public static int MonthlyEventNumber
    {
        get => Store.GetInt("MonthlyEventNumber");
        set => Saved.SetInt("MonthlyEventNumber", value, flush: true);
    }

    public static bool HasSeenEventsPage
    {
        get => Saved.Flag("HasSeenEventsPage");
        set => Saved.SetFlag("HasSeenEventsPage", value, flush: true);
    }

    public static bool MonthlyEventActive
    {
        get => Saved.Flag("MonthlyEventActive");
        set => Saved.SetFlag("MonthlyEventActive", value, flush: true);
    }

    public static bool MonthlyEventInBuffer
    {
        get => Saved.Flag("MonthlyEventInBuffer");
        set => Saved.SetFlag("MonthlyEventInBuffer", value, flush: true);
    }

    public static DateTime MonthlyEventStartDate
    {
        // UnsetDate also stands in for a date that cannot be read or lies too far ahead, so such
        // an event looks as if it never started.
        get => Saved.Date("MonthlyEventStartDate", UnsetDate);
        set => Saved.SetDate("MonthlyEventStartDate", value, flush: true);
    }

    public static DateTime MonthlyEventBufferStartDate
    {
        get => Saved.Date("MonthlyEventBufferStartDate", UnsetDate);
        set => Saved.SetDate("MonthlyEventBufferStartDate", value, flush: true);
    }

    public static long MonthlyEventScore
    {
        // Kept as text because the score is a long, which an int entry could not hold. Missing or
        // unreadable text counts as 0.
        get => long.TryParse(Store.GetString("MonthlyEventScore"), CultureInfo.InvariantCulture, out long score) ? score : 0;
        set => Saved.SetText("MonthlyEventScore", value.ToString(CultureInfo.InvariantCulture), flush: true);
    }

    public static bool[] MonthlyEventRewardsReadyToCollect
    {
        // Each read builds a new array. Changing an element of it saves nothing: assign the whole
        // array back, or use the _SET method for one flag.
        get => MilestoneFlags("MonthlyEventRewardsReadyToCollect");
        set => SetMilestoneFlags("MonthlyEventRewardsReadyToCollect", value);
    }

    public static bool[] MonthlyEventRewardsCollected
    {
        get => MilestoneFlags("MonthlyEventRewardsCollected");
        set => SetMilestoneFlags("MonthlyEventRewardsCollected", value);
    }

    public static int DragonUnlockTokens
    {
        get => Store.GetInt("DragonUnlockTokens");
        set => Saved.SetInt("DragonUnlockTokens", value, flush: true);
    }

    public static int DragonsUnlocked
    {
        get => Store.GetInt("DragonsUnlocked");
        set
        {
            // Left unflushed because the flag written next flushes, after both values are in the
            // store.
            Store.SetInt("DragonsUnlocked", value);
            Saved.SetFlag("AllDragonsUnlocked", value == EventDragons.Ids.Length, flush: true);
        }
    }

    /// <summary>
    /// Answers from the flag saved when DragonsUnlocked was last set and does not compare the count
    /// again.
    /// </summary>
    public static bool AllDragonsUnlocked => Saved.Flag("AllDragonsUnlocked");

    public static void MonthlyEventRewardsReadyToCollect_SET(int i, bool value) =>
        SetMilestoneFlag("MonthlyEventRewardsReadyToCollect", i, value);

    public static void MonthlyEventRewardsCollected_SET(int i, bool value) =>
        SetMilestoneFlag("MonthlyEventRewardsCollected", i, value);

    // A piece that is missing or is no boolean reads false.
    private static bool[] MilestoneFlags(string key)
    {
        string[] pieces = Store.GetString(key).Split(',');
        // A longer list keeps its length and a shorter one is filled up with false: "True,False"
        // gives true, false, false, false. Empty text splits into one empty piece, so it gives
        // four times false.
        bool[] flags = new bool[Math.Max(pieces.Length, Milestones)];
        for (int i = 0; i < pieces.Length; i++) flags[i] = bool.TryParse(pieces[i], out bool flag) && flag;
        return flags;
    }

    private static void SetMilestoneFlags(string key, bool[] flags) => Saved.SetText(key, string.Join(',', flags), flush: true);

    private static void SetMilestoneFlag(string key, int i, bool value)
    {
        bool[] flags = MilestoneFlags(key);
        // The index must lie within the list just read; any other throws here, before anything is
        // written.
        flags[i] = value;
        SetMilestoneFlags(key, flags);
    }
}
