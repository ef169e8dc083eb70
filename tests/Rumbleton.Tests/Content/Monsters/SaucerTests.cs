/*
 * Flies the saucer with a bot that catches a cow, then checks where the cow hangs and what the
 * counter shows, or what becomes of the cow once the saucer is gone.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Content.Monsters;

public class SaucerTests
{
    private static GameDriver Flying() => GameDriver.Launch(new LaunchOptions
    {
        Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(CharacterIDs.UFO), Revives = 1 },
        FrameRate = 30,
    }).StartRun();

    [Fact]
    public void A_cow_rises_up_a_beam_that_hangs_straight_and_is_counted()
    {
        using var game = Flying();
        var beam = game.Menus.gameController.playerController.abductionObject!;

        var cow = new Rustler(game).CatchOne();
        game.Play(1.5f);

        Assert.InRange(Vector3.Distance(cow.Owner.Position, beam.Position), 0, 3);
        // An up axis with a Y above 0.99 is within about 8 degrees of vertical.
        Assert.True(cow.Owner.Position.Y > 5 && beam.Rotation.Rotate(Vectors.Up).Y > 0.99f);
        Assert.Equal((true, $"{GameData.cowScore}"), (game.Menus.m_MenuHud.cowScore.Owner.ActiveInHierarchy, game.Menus.m_MenuHud.cowScore.Text));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_cow_in_the_beam_of_a_lost_saucer_goes_back_to_its_pool(bool revives)
    {
        using var game = Flying();
        var run = game.Menus.gameController;
        var saucer = run.playerController;
        var cow = new Rustler(game).CatchOne();

        // Either way the saucer that held the cow is destroyed: by a revival, or by leaving the
        // run.
        if (revives) game.Die().Play(0.5f).Press(Key.Enter).Until<MenuHUD>();
        else game.ToMainMenu();
        // The long trip moves play far from the tiles where the cow was caught before their lists
        // are examined.
        game.Play(0.5f).CarryTo(new(3000, 0, 3000)).Play(2);

        Assert.False(saucer.Exists());
        Assert.True(cow.Exists());
        Assert.False(cow.falling && game.World.tiles.Any(tile => tile.props.Contains(cow)), "a tile still lists it as abducted");
    }
}
