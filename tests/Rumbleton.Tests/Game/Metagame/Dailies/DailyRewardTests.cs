/*
 * Tests the daily reward's streak, the moment its prize is paid and the eggs it can give. A save
 * holds the date of the last claim and the number of days claimed, and the tests vary these, the
 * clock or the time zone before a launch. Relaunches show what had been stored by then.
 */
using Rumbleton.Tests.Game.Menus;

namespace Rumbleton.Tests.Game.Metagame.Dailies;

public sealed class DailyRewardTests
{
    /// <summary>
    /// The first two rows leave a gap of more than one day. The last was claimed yesterday, but its
    /// count is negative, so it starts again too.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(27, 3)]
    [InlineData(1, -4)]
    public void AMissedDayOrASpoiltCountStartsTheStreakAgain(int daysAgo, int claimed)
    {
        using var game = Launch(daysAgo, claimed);

        Assert.Equal("Day 1", MenuDailyReward.Manager.dayText.Text);
    }

    /// <summary>A claim is dated in local time, which a flight west or a clock set back can leave after the new today.</summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, -26)]
    public void AClaimDatedAfterTodayLeavesNothingDueAndTheStreakWhereItWas(int zone, int hoursSetBack)
    {
        // Ten minutes past midnight, so a small step back changes the date. Three hours west it is
        // 21:10 on the 9th, and 26 hours earlier 22:10 on the 8th, while the claim is dated the
        // 10th.
        var justAfterMidnight = new DateTime(2026, 3, 10, 0, 10, 0);
        var save = Player.Regular.With("DailyRewardLastOpen", justAfterMidnight.AddDays(-1)).With("DailyRewardDayCount", 9);
        using var game = GameDriver.Launch(new() { Save = save, Now = justAfterMidnight, UtcOffset = TimeSpan.Zero, FrameRate = 30 })
            .Until<MenuDailyReward>().Click("Claim");

        game.Close().Clock.Advance(TimeSpan.FromHours(hoursSetBack));
        game.Relaunch(options => options with { UtcOffset = TimeSpan.FromHours(zone) }).UntilLoaded();

        // Day 10's two eggs, and nothing more.
        Assert.True(Clock.Now.Date < SaveData.DailyRewardLastOpen.Date);
        // The reward must not open again, nor may the streak fall back to its first day.
        Assert.DoesNotContain(game.Menus.m_menuDailyReward, game.Menus.MenuStack);
        Assert.Equal((10, 2, 0), (SaveData.DailyRewardDayCount, SaveData.UnopenedEggs, SaveData.Coins));
    }

    [Fact]
    public void APrizeIsPaidOnceAndOnlyWhenItLands()
    {
        // The game is closed straight after the click, before the prize lands, so the same day 4
        // is due again and no coins are there.
        using var game = Launch(daysAgo: 1, claimed: 3).Press(Key.Escape).Click("Claim").Relaunch().Until<MenuDailyReward>();
        Assert.Equal((0, "Day 4"), (SaveData.Coins, MenuDailyReward.Manager.dayText.Text));

        // Waiting for the main menu lets the prize land. Three clicks pay the 80 coins once, and
        // the next launch offers nothing more.
        game.Hammer(MenuDailyReward.Manager.claimButton).Until<MenuMain>().Relaunch().UntilLoaded();
        Assert.Equal((80, 4, true), (SaveData.Coins, SaveData.DailyRewardDayCount, game.IsOn<MenuMain>()));
    }

    [Fact]
    public void TheLastDaysEggsHatchOverTheMainMenu()
    {
        using var game = Launch(daysAgo: 1, claimed: 14).Click("Claim");

        var hatch = game.Menus.m_MenuHatchCharacter;
        // The fifteenth day gives three eggs, stacked with the top of the stack first.
        Assert.Equal([hatch, hatch, hatch, game.Menus.m_MenuMain], game.Menus.MenuStack);
    }

    /// <summary>
    /// Waits for the reward screen, so it suits only saves that have a reward due.
    /// </summary>
    private static GameDriver Launch(int daysAgo, int claimed) => Player
        .Launch(Player.Regular.With("DailyRewardLastOpen", new LaunchOptions().Now.AddDays(-daysAgo)).With("DailyRewardDayCount", claimed))
        .Until<MenuDailyReward>();
}
