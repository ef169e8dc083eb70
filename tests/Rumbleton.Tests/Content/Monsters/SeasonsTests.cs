/*
 * Plays a run with each of two monsters until a pumpkin is scored and a ghost is active, then
 * checks the counter on screen and that no other traffic or military is about.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Content.Monsters;

public class SeasonsTests
{
    [Theory, InlineData(CharacterIDs.DEATH), InlineData(CharacterIDs.SKELETON)]
    public void At_dusk_pumpkins_are_counted_and_only_ghosts_are_abroad(CharacterIDs id)
    {
        var save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(id) };
        using var game = GameDriver.Launch(new LaunchOptions { Save = save, FrameRate = 30 }).StartRun();
        var (traffic, counter) = (game.World.vehicleManager, game.Menus.m_MenuHud.pumpkinScore);

        new Smasher(game).PlayUntil(() => GameData.pumpkinScore > 0 && traffic.Ghosts.Active.Count > 0, within: 90);
        // The wait watches the score and not the counter, so one more frame passes before the text
        // is read.
        game.Step();

        Assert.Equal((true, $"{GameData.pumpkinScore}"), (counter.Owner.ActiveInHierarchy, counter.Text));
        Assert.Equal((0, 0), (traffic.activeNonHostileCount, traffic.Military.Active.Count));
    }
}
