/*
 * Plays short runs with chosen monsters, launched at a set seed and frame rate, and checks one
 * trait of each: what a first coin is worth, or how far the body tips over in death.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Content.Monsters;

public class BeastTests
{
    private static GameDriver Playing(CharacterIDs id) => GameDriver.Launch(new LaunchOptions
    {
        Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(id) },
        FrameRate = 30,
        Seed = 3,
    }).StartRun();

    [Fact]
    public void The_gilded_gorilla_gets_two_for_a_coin()
    {
        using var game = Playing(CharacterIDs.BLING_KONG);

        new Smasher(game).PlayUntil(() => GameData.coinsCollectedThisRun > 0, within: 60);

        // The wait ends as soon as the count leaves zero, so a 2 here means that one pickup added
        // both.
        Assert.Equal(2, GameData.coinsCollectedThisRun);
    }

    [Theory, InlineData(CharacterIDs.ZEBRA), InlineData(CharacterIDs.MAMMOTH)]
    [InlineData(CharacterIDs.PENGUIN), InlineData(CharacterIDs.SHARK), InlineData(CharacterIDs.TARANTULA)]
    public void A_steady_monster_does_not_die_standing_up(CharacterIDs id)
    {
        using var game = Playing(id).Play(0.5f);
        var monster = game.Menus.gameController.playerController;

        GameData.Hurt(GameData.playerMaxHealth, monster.Owner.Position + monster.animationHolder.Forward * 4);
        game.Play(2.5f);

        // The Y of the turned up axis is the cosine of the tilt, so 0.6 demands a lean of at least
        // about 53 degrees.
        Assert.InRange(monster.body.Rotation.Rotate(Vectors.Up).Y, -1, 0.6f);
    }
}
