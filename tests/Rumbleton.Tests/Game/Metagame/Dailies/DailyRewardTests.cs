using Rumbleton.Tests.Game.Menus;

namespace Rumbleton.Tests.Game.Metagame.Dailies;

public sealed class DailyRewardTests
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(27, 3)]
    [InlineData(-1, 3)]
    [InlineData(1, -4)]
    public void AMissedDayOrASpoiltCountStartsTheStreakAgain(int daysAgo, int claimed)
    {
        using var game = Launch(daysAgo, claimed);

        Assert.Equal("Day 1", MenuDailyReward.Manager.dayText.Text);
    }

    [Fact]
    public void APrizeIsPaidOnceAndOnlyWhenItLands()
    {
        using var game = Launch(daysAgo: 1, claimed: 3).Press(Key.Escape).Click("Claim").Relaunch().Until<MenuDailyReward>();
        Assert.Equal((0, "Day 4"), (SaveData.Coins, MenuDailyReward.Manager.dayText.Text));

        game.Hammer(MenuDailyReward.Manager.claimButton).Until<MenuMain>().Relaunch().UntilLoaded();
        Assert.Equal((80, 4, true), (SaveData.Coins, SaveData.DailyRewardDayCount, game.IsOn<MenuMain>()));
    }

    [Fact]
    public void TheLastDaysEggsHatchOverTheMainMenu()
    {
        using var game = Launch(daysAgo: 1, claimed: 14).Click("Claim");

        var hatch = game.Menus.m_MenuHatchCharacter;
        Assert.Equal([hatch, hatch, hatch, game.Menus.m_MenuMain], game.Menus.MenuStack);
    }

    private static GameDriver Launch(int daysAgo, int claimed) => Player
        .Launch(Player.Regular.With("DailyRewardLastOpen", new LaunchOptions().Now.AddDays(-daysAgo)).With("DailyRewardDayCount", claimed))
        .Until<MenuDailyReward>();
}
