/*
 * Checks which local notifications the game leaves scheduled after a call to Reminders.Schedule, a
 * pause, a return or a closing. Two tests set the saved dates on a bare launch and call Schedule
 * directly, while the others drive the whole game so that its own life cycle does it. Both kinds
 * then compare one string from Scheduled, which reads back the file that the game wrote.
 */
using System.Text.Json;

namespace Rumbleton.Tests.Game.Menus;

public sealed class RemindersTests
{
    /// <summary>
    /// The reminder falls due 23 hours after the start of the deal. A start at 10:30 gives 09:30
    /// the next day, while 23:30 and 09:00 would give 22:30 and 08:00, so both are expected at
    /// 22:00 under another id. At 22:10 that hour has passed, and nothing is left to schedule.
    /// </summary>
    [Theory]
    [InlineData("03-10 10:30", "03-10 15:00", "2 at 03-11 09:30")]
    [InlineData("03-09 23:30", "03-10 21:30", "1 at 03-10 22:00")]
    [InlineData("03-10 09:00", "03-10 15:00", "1 at 03-10 22:00")]
    [InlineData("03-10 09:00", "03-10 22:10", "")]
    public void NobodyIsWokenAtNightForTheStarterDeal(string dealStarted, string now, string reminders)
    {
        using var game = Bare.Launch(new LaunchOptions { Now = DateTime.Parse($"2026-{now}") });
        SaveData.StarterPackStartDate = DateTime.Parse($"2026-{dealStarted}");

        Reminders.Schedule(starterDealActive: true);

        Assert.Equal(reminders, Scheduled(game));
    }

    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "0 at 03-10 15:03")]
    public void TheNextGiftIsAnnouncedFromTheThirdOn(int opened, string reminders)
    {
        using var game = Bare.Launch(new LaunchOptions());
        SaveData.GiftCount = opened;
        RetentionSaveData.ClaimGift();
        RetentionSaveData.ClaimGift();

        Reminders.Schedule(starterDealActive: false);

        Assert.Equal(reminders, Scheduled(game));
    }

    [Fact]
    public void APauseSchedulesTheEventsRemindersAndComingBackCancelsThem()
    {
        // With a start on 1 March, reminder 3 falls four hours before 30 days are over and
        // reminder 4 exactly 33 days after the start.
        using var game = Player.Launch().UntilLoaded();
        (SaveData.MonthlyEventActive, SaveData.MonthlyEventStartDate) = (true, new(2026, 3, 1));

        game.App.SetPaused(true);
        Assert.Equal("3 at 03-30 20:00, 4 at 04-03 00:00", Scheduled(game));
        game.App.SetPaused(false);
        Assert.Equal("", Scheduled(game));
    }

    [Fact]
    public void DatesSavedInTheFarFutureScheduleNothingAndAClosingComesToNoHarm()
    {
        // One hour short of the end of DateTime's range, so adding even a day to it would throw.
        var farOff = new DateTime(9999, 12, 31, 23, 0, 0);
        var save = Player.Regular.With("MonthlyEventActive", true).With("MonthlyEventStartDate", farOff)
            .With("StarterPackStartDate", farOff).With("LastGiftTime", "253402300000").With("GiftCount", 5);
        using var game = Player.Launch(save).UntilLoaded();

        game.Close();

        Assert.Equal("", Scheduled(game));
    }

    /// <summary>
    /// Gives "id at time" for the reminders in the order of the file, and an empty string both for
    /// a missing file and for an empty list. Times are counted from the Unix epoch with no zone
    /// conversion.
    /// </summary>
    private static string Scheduled(GameDriver game)
    {
        string path = Path.Combine(game.DataFolder, "services", "notifications.json");
        if (!File.Exists(path)) return "";
        var reminders = JsonSerializer.Deserialize<Reminder[]>(File.ReadAllText(path), JsonSerializerOptions.Web)!;
        return string.Join(", ", reminders.Select(one => $"{one.Id} at {DateTime.UnixEpoch.AddSeconds(one.Time):MM-dd HH:mm}"));
    }

    private sealed record Reminder(int Id, long Time);
}
