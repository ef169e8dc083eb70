/*
 * Covers what happens between a monster's death and either its revival or the final tally: which
 * way of reviving is offered, what it costs, how long the choice stays open and what is logged.
 * The tests launch a prepared save, let the monster die, and answer the resurrection screen or let
 * it run out. Reaching MenuHUD means the run goes on, and reaching MenuDeath means it is over.
 */
using Rumbleton.Tests.Game.Services;

namespace Rumbleton.Tests.Game.Menus;

public sealed class ReviveTests
{
    /// <summary>
    /// The last column reads cans, super cans, max cans and coins after the revival. A maximum of
    /// 300 uses the max can, 299 the super can for 250, and 130 a plain can for 100. With no plain
    /// can, 130 costs 200 coins and gives half the health, 65, though the stronger cans are still
    /// there.
    /// </summary>
    [Theory]
    [InlineData(300, 1, 1, 1, 300, "1 1 0 500")]
    [InlineData(299, 1, 1, 1, 250, "1 0 1 500")]
    [InlineData(130, 2, 1, 1, 100, "1 1 1 500")]
    [InlineData(130, 0, 1, 1, 65, "0 1 1 300")]
    public void TheFittingWayIsOfferedAndPaidForOnce(int maxHealth, int cans, int superCans, int maxCans, int health, string left)
    {
        using var game = Player.Launch(Player.Regular with { Revives = cans, SuperRevives = superCans, MaxRevives = maxCans })
            .StartRun();
        GameData.playerMaxHealth = maxHealth;
        SaveData.Coins = 500;
        game.Die();
        // Set on both sides of the death, so that whatever the end of a run does to the coins
        // cannot blur the price.
        SaveData.Coins = 500;

        // Single fails if two ways are offered at once, and the three clicks of Hammer would show
        // a second payment.
        game.Hammer(game.Play(0.5f).ClickableButtons.Single(button => button.Owner.Name == "Revive")).Until<MenuHUD>();

        Assert.Equal(left, $"{SaveData.Revives} {SaveData.SuperRevives} {SaveData.MaxRevives} {SaveData.Coins}");
        Assert.InRange(GameData.playerHealth, health, health + 2);
        Assert.Equal((1, PlayerState.PLAYING, 1), (GameData.revivesThisRun, GameData.playerState, Time.Scale));
    }

    [Fact]
    public void ARevivedMonsterCannotBeHurtForTwoSeconds()
    {
        using var game = Player.Launch(Player.Regular with { Revives = 1 }).Die().Click("Revive").Until<MenuHUD>();

        // At 1.8 seconds a write of 1 is ignored and the health still reads 100. By 2.2 seconds
        // the same write is taken.
        game.Play(1.8f);
        GameData.playerHealth = 1;
        Assert.Equal(100, GameData.playerHealth);

        game.Play(0.4f);
        GameData.playerHealth = 1;
        Assert.Equal(1, GameData.playerHealth);
    }

    [Fact]
    public void AnalyticsFollowARunFromItsStartThroughAReviveToItsTally()
    {
        using var game = Player.Launch(Player.Regular with { TotalPlays = 14, Revives = 1 }).Die().Click("Revive").Until<MenuHUD>().Die();
        // The lowest score of the bracket that is expected below.
        GameData.score = 500_001;

        game.Click("No thanks").Until<MenuDeath>().Close();

        Assert.Equal(
            [
                "Run Complete 15", "Resurrection Revived Revive_Can_Revive", "Run Revives 1", "Run Rampages 0",
                "Run Score 500,001-1,000,000", "Run DNA_Earned 25", "Resurrection Skipped Did_NOT_Revive",
            ],
            game.Events("analytics").Where(line => line.StartsWith('R')));
    }

    [Fact]
    public void ThePriceAloneBuysNothingAndTheClockRunsOutInRealTime()
    {
        using var game = Player.Launch().StartRun();
        GameData.playerHealth = 0;
        // Exactly the price of a revival by coins, yet Enter must leave the screen as it is.
        SaveData.Coins = 200;

        game.Until<MenuResurrection>().Play(4.8f).Press(Key.Enter);
        Assert.True(Time.Scale < 1 && game.IsOn<MenuResurrection>());

        // The clock has run for 4.8 seconds, so an end within another 0.3 puts it at about five,
        // although the game's own time is slowed.
        game.Until<MenuDeath>(within: 0.3f);
    }

    [Fact]
    public void AVideoThatFailsHoldsTheClockUntilTheBoxIsAnswered()
    {
        // This variant never starts its adverts.
        using var game = GameDriver.Launch(new()
        {
            Save = Player.Regular,
            Settings = new { compileForAmazon = true },
            FrameRate = 30
        });
        // Three of the five seconds are used up before the video. Six more pass with the box open
        // and must not count.
        game.Die().Play(3).Click("Watch a video").Play(6);
        Assert.True(game.IsShowing("No Video Currently Available") && game.IsOn<MenuResurrection>());

        // About two seconds are left once the box is closed, so the screen outlasts 1.5 and goes
        // within the next one.
        game.Click("OK").Play(1.5f);
        Assert.True(game.IsOn<MenuResurrection>());
        game.Until<MenuDeath>(within: 1);
    }
}
