/*
 * Works out from the saved dates which notifications to set when the application pauses, and hands
 * each to the native plugin. The gift, the starter deal and the monthly event are judged
 * independently. NMenuManager cancels what was set when the player returns.
 */
namespace Rumbleton.Game.Menus;

/// <summary>The notifications that call a player back, scheduled each time that the application pauses.</summary>
public static class Reminders
{
    private const int GiftsBeforeReminding = 3;
    private const string DealEnding = "Starter Pack Deal Ends in 1 hour!";

    private static readonly TimeSpan NightStart = TimeSpan.FromHours(22), NightEnd = TimeSpan.FromHours(8);
    private static readonly TimeSpan DealWarning = TimeSpan.FromHours(23);
    /// <summary>
    /// These are 29 days 20 hours and 33 days after the event's start.
    /// </summary>
    private static readonly TimeSpan EventWarning = TimeSpan.FromHours(716), NextEvent = TimeSpan.FromHours(792);

    private enum Id { Gift, DealBeforeNight, Deal, EventEnding, EventReady }

    public static void Schedule(bool starterDealActive)
    {
        if (SaveData.GiftCount >= GiftsBeforeReminding)
        {
            string text = Dice.Effects.Pick(["Come get your Free Gift!", "Open your Free Gift!", "Your Free Gift is ready!"]);
            Set(Id.Gift, RetentionSaveData.GetNextGiftTime(), text);
        }

        if (starterDealActive)
        {
            var due = Saved.After(SaveData.StarterPackStartDate, DealWarning);
            // A warning due between 22:00 and 08:00 is moved to 22:00 today, if that is still
            // ahead. Paused at 18:00 with the warning due at 02:00, the player gets it at 22:00;
            // paused at 23:00, none is set.
            if (!HasFallenInTimespan(due.TimeOfDay, NightStart, NightEnd)) Set(Id.Deal, due, DealEnding);
            else if (Clock.Now.TimeOfDay < NightStart) Set(Id.DealBeforeNight, Saved.After(Clock.Now.Date, NightStart), DealEnding);
        }

        if (!SaveData.MonthlyEventActive) return;
        Set(Id.EventEnding, Saved.After(SaveData.MonthlyEventStartDate, EventWarning), "Monthly Event ending soon!");
        Set(Id.EventReady, Saved.After(SaveData.MonthlyEventStartDate, NextEvent), "Monthly Event ready to start!");
    }

    /// <summary>
    /// When the start is later than the end, the span crosses midnight and either test is enough:
    /// 02:00 is not after 22:00 but is before 08:00. That form includes both ends, the other
    /// excludes them.
    /// </summary>
    private static bool HasFallenInTimespan(TimeSpan targetTime, TimeSpan startTime, TimeSpan endTime) =>
        startTime <= endTime ? startTime < targetTime && targetTime < endTime : targetTime >= startTime || targetTime <= endTime;

    private static void Set(Id id, DateTime when, string text) =>
        PluginInterface.NativeInstance.SetNotification((int)id, when, "Rumbleton", text);
}
