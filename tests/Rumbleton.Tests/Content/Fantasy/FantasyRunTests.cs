/*
 * Plays the launched game to check that a change of monster swaps the active world, and that a
 * tower's two gems flash in opposite phase. Each test launches its own GameDriver and advances it
 * before asserting, so that the change or the animation has time to happen.
 */
using Rumbleton.Content.Fantasy;
using Rumbleton.Content.Monsters;

namespace Rumbleton.Tests.Content.Fantasy;

public sealed class FantasyRunTests
{
    [Fact]
    public void ChangingMonsterSwapsTheWholeWorldAndItsTraffic()
    {
        using var game = GameDriver.Launch(new() { Save = Saves.AfterTutorials }).Play(1);
        var run = game.Menus.gameController;

        // The order covers a change within the fantasy world, one from there to the city, and one
        // back again.
        CharacterIDs[] monsters = [CharacterIDs.WHITE_KNIGHT, CharacterIDs.MIMIC, CharacterIDs.KONG, CharacterIDs.MIMIC];
        foreach (var monster in monsters)
        {
            SaveData.CurrentCharacter = Roster.ReferenceOf(monster);
            run.ChangeCurrentMonster();
            game.Play(1);

            var (shown, hidden) =
                monster == CharacterIDs.KONG ? (run.cityManager, run.fantasyManager) : (run.fantasyManager, run.cityManager);
            Assert.True(shown.Owner.Active && shown.TileAt(run.GetUserTileLocation()) is { IsLaid: true, td.isStartTile: true });
            Assert.NotEmpty(shown.vehicleManager.Civilians.Active);
            Assert.False(hidden.Owner.Active);
            // Being inactive is not enough: the world that was left must also have given up its
            // tiles.
            Assert.Empty(hidden.tiles);
        }
    }

    [Fact]
    public void TheGemsOfAWizardsTowerFlashAgainstEachOther()
    {
        var save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(CharacterIDs.WHITE_KNIGHT) };
        using var game = GameDriver.Launch(new() { Save = save }).StartRun();
        var tower = FantasyWorld.Design.Pieces.Single(piece => piece.Name == "WizardsTower").Template().Owner;
        var gems = tower.FindAllBelow<Animator>().ConvertAll(part => part.Owner.Get<MeshRenderer>().Material);

        // Both gems must match at the same moment, and then again with the colours exchanged, so a
        // pair stuck in one state fails the second wait.
        game.Until(() => gems[0].Colour.B > 0.9f && gems[1].Colour.R > 0.9f, within: 1);
        game.Until(() => gems[0].Colour.R > 0.9f && gems[1].Colour.B > 0.9f, within: 1);
    }
}
