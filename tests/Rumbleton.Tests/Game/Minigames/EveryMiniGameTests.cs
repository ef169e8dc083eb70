/*
 * Runs the same checks over several mini-games, choosing them by scene name and playing them with
 * the bot that MiniGameBot.For supplies. Enter is the shared way in: it touches the portal that
 * leads to the wanted scene and waits until the game is inside.
 */
using Rumbleton.Content.Minigames;
using Rumbleton.Content.Monsters;
using Rumbleton.Tests.Game.Minigames.Portals;
using Rumbleton.Tests.Game.Services;
using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Game.Minigames;

public class EveryMiniGameTests
{
    public static TheoryData<string> Paying => [PortalBankSmash.SceneName, PortalDuridoVuvuv.SceneName, PortalZovevOZada.SceneName];

    /// <summary>
    /// Taken from the game's own list, so an added mini-game is covered without a change here;
    /// Paying is kept by hand.
    /// </summary>
    public static TheoryData<string> All => [.. MiniGame.All.Select(game => game.SceneName)];

    [Theory]
    [MemberData(nameof(Paying))]
    public void Coins_survive_closing_the_window_in_the_middle_of_the_game(string scene)
    {
        using var game = Passages.StartRun(Saves.AfterTutorials with { Coins = 100 }, frameRate: 60);
        // A visit may end without a coin, so up to ten are tried, and the loop stops at the first
        // gain.
        for (int visit = 0; visit < 10 && SaveData.Coins == 100; visit++)
        {
            MiniGameBot.For(Enter(game.UntilBackInTheCity(), scene)).PlayUntil(() => SaveData.Coins > 100);
        }

        int coins = SaveData.Coins;
        // The coin must have come while the mini-game was still open, or the relaunch would not
        // test an interrupted game.
        Assert.True(game.IsInMiniGame && coins > 100);

        game.Relaunch().UntilLoaded();

        Assert.Equal(coins, SaveData.Coins);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void With_the_sound_off_nothing_is_heard(string scene)
    {
        using var game = GameDriver.Launch(new LaunchOptions { Save = Saves.AfterTutorials, HasPortals = true }).Settings("Sound");
        int heard = 0;
        // Subscribed before the run starts, so sounds of the city, the passage and the return
        // count too.
        game.App.Audio.Played += _ => heard++;

        // The condition is never true, so it cannot cut the bot's play short.
        MiniGameBot.For(Enter(game.StartRun(), scene)).PlayUntil(() => false).UntilBackInTheCity();

        Assert.Equal(0, heard);
    }

    [Fact]
    public void The_fantasy_world_leads_to_each_game_and_back()
    {
        // The white knight's run takes place in the fantasy world, which gives these passages a
        // different city to return to.
        using var game = Passages.StartRun(Saves.AfterTutorials with { Monster = Roster.ReferenceOf(CharacterIDs.WHITE_KNIGHT) });

        game.EnterPortal<PortalBankSmash>().LeaveAfter(1).AssertTheRunGoesOn();
        game.EnterPortal<PortalDuridoVuvuv>().LeaveAfter(1).AssertTheRunGoesOn();
        game.EnterPortal<PortalZovevOZada>().LeaveAfter(1).AssertTheRunGoesOn();
        game.EnterPortal<PortalRereruduze>().LeaveAfter(1).AssertTheRunGoesOn();
    }

    /// <summary>
    /// First throws when no portal leads to the scene, which fails the test at the entrance.
    /// </summary>
    private static GameDriver Enter(GameDriver game, string scene) =>
        game.Touch(game.Portals.First(portal => portal.TargetScene == scene)).UntilInside();
}
