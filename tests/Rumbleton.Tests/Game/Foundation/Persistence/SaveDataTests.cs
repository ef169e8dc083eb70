/*
 * Checks that what the game saves comes back as it should: dates, balances, counters and the gift
 * timer, after a relaunch, a change of culture, damaged text or values at the edge of their type.
 * Each test launches a game first, then works through SaveData and RetentionSaveData, and goes to
 * Store or Saved when it needs the stored entry itself. Where a test relaunches, the values it
 * then asserts have been through storage and are not left over in memory.
 */
using System.Globalization;
using Rumbleton.Tests.Game.Menus;

namespace Rumbleton.Tests.Game.Foundation.Persistence;

public sealed class SaveDataTests
{
    /// <summary>
    /// The last pair matters most, as both cultures use calendars other than the Gregorian by
    /// default: under th-TH the year 2026 is written 2569, so a date saved in the culture's own
    /// form would come back wrong.
    /// </summary>
    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("ar-SA", "th-TH")]
    public void DatesAndTheGiftTimeSurviveAChangeOfCulture(string before, string after)
    {
        var date = new DateTime(2026, 3, 4, 17, 5, 6);
        using var game = Bare.Launch(new LaunchOptions { Culture = new(before) });
        (SaveData.DailyRewardLastOpen, SaveData.StarterPackStartDate) = (date, SaveData.UnsetDate);
        // The clock is not stepped between these two calls, so GetTime gives the very moment that
        // ClaimGift stored, and the check below can ask for exact equality.
        RetentionSaveData.ClaimGift();
        double claimed = RetentionSaveData.GetTime();
        game.Relaunch(options => options with { Culture = new(after) });

        Assert.Equal((date, new DateTime(1806, 6, 6)), (SaveData.DailyRewardLastOpen, SaveData.StarterPackStartDate));
        Assert.Equal(claimed, RetentionSaveData.LastGiftTime);
    }

    /// <summary>A clock put right or run down can stand well behind what it once saved; only the end of time is beyond any.</summary>
    [Theory]
    [InlineData("2026-03-13 15:00", true)]
    [InlineData("2026-04-09 15:00", true)]
    [InlineData("2076-03-10 15:00", true)]
    [InlineData("2127-03-10 15:00", false)]
    [InlineData("9999-12-31 23:59:59", false)]
    public void ADateAheadOfTheClockIsKeptAndOneThatNoClockCouldHaveGivenReadsAsUnset(string saved, bool kept)
    {
        var date = DateTime.Parse(saved, CultureInfo.InvariantCulture);
        using var game = Bare.Launch();
        // Puts the gift time as far from the present as the date is, but in the seconds that
        // GetTime counts in, so one case tests both kinds of entry.
        double claimed = RetentionSaveData.GetTime() + (date - Clock.Now).TotalSeconds;
        SaveData.MonthlyEventStartDate = SaveData.SpecialOfferStartDate = date;
        // Written straight to storage because ClaimGift can only record the present.
        Saved.SetText("LastGiftTime", claimed.ToString(CultureInfo.InvariantCulture));

        // The two dates fall back differently: the event's start reads as UnsetDate, the offer's
        // as DateTime.MinValue.
        var unset = (SaveData.UnsetDate, DateTime.MinValue);
        Assert.Equal(kept ? (date, date) : unset, (SaveData.MonthlyEventStartDate, SaveData.SpecialOfferStartDate));
        // A rejected gift time reads as 0, which makes the gift ready. One that is kept lies
        // ahead, so the player still waits.
        Assert.Equal((kept ? claimed : 0, !kept), (RetentionSaveData.LastGiftTime, RetentionSaveData.IsGiftReady()));
    }

    [Fact]
    public void WhatIsInTheCulturesFormIsReadAndNonsenseFallsBack()
    {
        // In de-DE the comma is the decimal mark, so "1500,5" must read as 1500.5, and 04.03.2026
        // is the fourth of March.
        var save = Saves.New.With("DailyTasksLastOpen", "04.03.2026 17:05:06").With("LastGiftTime", "1500,5").With("Muted", 2)
            .With("MonthlyEventStartDate", "soon").With("MonthlyEventScore", "lots").With("MonthlyEventRewardsCollected", "maybe,TRUE");
        using var game = Bare.Launch(new LaunchOptions { Culture = new("de-DE"), Save = save });
        // The stored list has two entries, so setting index 3 must lengthen it: "maybe" becomes
        // False, "TRUE" becomes True, index 2 is filled with False and index 3 is True.
        SaveData.MonthlyEventRewardsCollected_SET(3, true);

        Assert.Equal((new DateTime(2026, 3, 4, 17, 5, 6), 1500.5), (SaveData.DailyTasksLastOpen, RetentionSaveData.LastGiftTime));
        Assert.Equal((SaveData.UnsetDate, 0, false), (SaveData.MonthlyEventStartDate, SaveData.MonthlyEventScore, SaveData.Muted));
        Assert.Equal("False,True,False,True", Store.GetString("MonthlyEventRewardsCollected"));
    }

    [Fact]
    public void SpendingCountsForTheDailyTasksAndCoinsAreStoredOnlyWhenSaved()
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials with { Coins = 300, DNA = 50 }).UntilLoaded();
        var task = new DailyTasks.DailyTask(new(0, DailyTasks.TaskType.COINS_USE, false, [], default, 0), goal: 1000);
        DailyTasks.Manager.Tasks.Add(task);
        int updates = 0;
        SaveData.CurrencyUpdated += () => updates++;

        // Only the 100 spent counts as progress; the 30 gained takes nothing back. DNA reaches the
        // store at once (50 - 20 = 30), while Coins stay at 300 there until SaveCoins writes 300 -
        // 100 + 30 = 230.
        SaveData.Coins -= 100;
        SaveData.Coins += 30;
        SaveData.DNA -= 20;

        Assert.Equal((100, 2, 300, 30), (task.Progress, updates, Store.GetInt("Coins"), Store.GetInt("DNA")));
        SaveData.SaveCoins();
        Assert.Equal(230, Store.GetInt("Coins"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ABalanceAtTheLargestThatItsKeyHoldsStaysThereWhenAPrizeLands(int daysClaimed)
    {
        // With each balance at int.MaxValue, a prize added without a limit would wrap round to a
        // negative number.
        var full = Player.Regular with { Coins = int.MaxValue, DNA = int.MaxValue, RampageJuices = int.MaxValue };
        // A last opening one day before the launch clock makes the next reward due, so its menu
        // comes up by itself.
        var save = full.With("DailyRewardLastOpen", new LaunchOptions().Now.AddDays(-1)).With("DailyRewardDayCount", daysClaimed);
        using var game = Player.Launch(save).Until<MenuDailyReward>().Click("Claim").Until<MenuMain>().Relaunch().UntilLoaded();

        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (SaveData.Coins, SaveData.DNA, SaveData.RampageJuices));
        // Shows that the claim went through; without it, untouched balances would pass the check
        // above.
        Assert.Equal(daysClaimed + 1, SaveData.DailyRewardDayCount);
    }

    [Fact]
    public void ABalanceSavedBelowNothingReadsAsNothing()
    {
        using var game = Bare.Launch(new LaunchOptions { Save = Saves.New with { Coins = -5, DNA = int.MinValue, Tokens = -1 } });

        Assert.Equal((0, 0, 0), (SaveData.Coins, SaveData.DNA, SaveData.Tokens));
    }

    [Fact]
    public void ARunTalliedOntoCountsAtTheirLargestLeavesThemThere()
    {
        // The event's score starts one below its largest, so any gain above 1 would overflow a
        // long.
        var full = (Player.Regular with { DNA = int.MaxValue, TotalPlays = int.MaxValue }).With("MonthlyEventActive", true)
            .With("MonthlyEventStartDate", new LaunchOptions().Now).With("MonthlyEventScore", $"{long.MaxValue - 1}");
        using var game = Player.Launch(full).Die();
        GameData.score = 123_456_789;

        game.Hammer(game.Menus.m_MenuResurrection.buttonSkipRevive).Until<MenuDeath>().Play(2).Relaunch().UntilLoaded();

        Assert.Equal((int.MaxValue, int.MaxValue, long.MaxValue), (SaveData.DNA, SaveData.TotalPlays, SaveData.MonthlyEventScore));
    }

    [Fact]
    public void AMonsterIsCountedOnceAndAFreeOneNever()
    {
        using var game = Bare.Launch();
        // The repeated id must not raise the count a second time.
        foreach (string id in new[] { "rumbletonbear", "rumbletonbear", "unlockeddefault" }) SaveData.UnlockCharacter(id);
        game.Relaunch();

        Assert.Equal(
            (2, true, false),
            (SaveData.CharactersUnlocked, SaveData.CharacterUnlocked("rumbletonbear"), SaveData.CharacterUnlocked("x")));
    }

    [Fact]
    public void AllTheDragonsAreOwnedAtTheirNumberAndNoOtherEvenWithNoScreenBuilt()
    {
        using var game = Bare.Launch();
        // Only exactly 4 gives true; 5 does not, so this is no "at least" test. Select is lazy, so
        // each number is set and read back before the next one is set.
        Assert.Equal([false, false, true, false], new[] { 0, 3, 4, 5 }.Select(owned =>
        {
            SaveData.DragonsUnlocked = owned;
            return SaveData.AllDragonsUnlocked;
        }));
    }

    [Fact]
    public void TheWaitForAGiftGrowsToSixHours()
    {
        using var game = Bare.Launch();
        Assert.True(RetentionSaveData.IsGiftReady());
        // Waits in seconds, from none to six hours, where the last step repeats. The clock stands
        // still throughout, so claims are made while a wait is running: ClaimGift moves on to the
        // next wait without asking whether the gift is ready.
        foreach (int wait in new[] { 0, 180, 300, 1200, 3600, 10800, 21600, 21600 })
        {
            RetentionSaveData.ClaimGift();
            Assert.Equal(wait == 0, RetentionSaveData.IsGiftReady());
            Assert.Equal(Clock.Now.AddSeconds(wait), RetentionSaveData.GetNextGiftTime(), TimeSpan.FromMilliseconds(1));
        }
    }
}
