/*
 * Lays tiles from lists of piece names and positions, lets the game play on, and checks what then
 * stands on them. The GameData switches are set before Lay so that they are in force while the
 * pieces are placed. With atOnce false the pieces arrive frame by frame, so those tests also drive
 * the clock through Game.Play.
 */
namespace Rumbleton.Tests.Game.Gameplay.World;

public sealed class TileTests : PieceYard
{
    private static readonly (string, float)[] Wood = [.. Enumerable.Range(0, 150).Select(i => ("Palm", (float)i))];

    [Fact]
    public void ATileIsLaidOverThreeSecondsEvenWithMorePiecesThanFrames()
    {
        var tile = Lay(atOnce: false, Wood);
        Assert.Single(tile.props);
        Game.Play(1.5f);
        // Half of the three seconds has passed, so about 75 of the 150 pieces are due. The range
        // leaves two either way.
        Assert.InRange(tile.props.Count, 73, 77);
        Game.Play(1.55f);
        Assert.Equal(Wood.Length, tile.props.Count);
    }

    [Fact]
    public void ATileParkedHalfLaidPlacesNothingMore()
    {
        var tile = Lay(atOnce: false, Wood);
        Game.Play(1);
        Loader.RecycleTileInstantly(tile);
        Game.Play(3);
        Assert.Empty(tile.propHolder.Children);
    }

    [Fact]
    public void TreesGiveWayToChristmasTreesAndOneInThreeToCowsThatCanBeTakenOffAgain()
    {
        GameData.CanSpawnCows = GameData.CanSpawnXmas = true;
        var tile = Lay([("Lamp", 0), .. Wood]);
        int cows = tile.props.Count(prop => prop is { IsCow: true, name: "Cow" });
        Assert.InRange(cows, 30, 70);

        Loader.RemoveCowsFromTile(tile);
        // The lamp is no tree, so it stays. Taking a cow off does not bring its tree back, which
        // leaves 150 minus the cows.
        Assert.Equal(["Lamp", .. Enumerable.Repeat("XmasTree", Wood.Length - cows)], tile.props.Select(prop => prop.name));
    }

    /// <summary>
    /// A road of 160 has four gaps of 40, one of 150 has three of 50, and one of 30 a single gap,
    /// so both ends get a pumpkin.
    /// </summary>
    [Theory]
    [InlineData(160, new float[] { 0, 40, 80, 120, 160 })]
    [InlineData(150, new float[] { 0, 50, 100, 150 })]
    [InlineData(30, new float[] { 0, 30 })]
    public void PumpkinsLineARoadEvenlyAndLeaveWithTheTile(float length, float[] places)
    {
        GameData.CanSpawnPumpkins = true;
        var tile = Lay(("CrossRoad", -100), ("CrossRoad", length - 100));
        Assert.Equal(places, FXManager.Instance.Pumpkins.Active.Select(pumpkin => pumpkin.Owner.Position.Z).Order());

        Loader.RecycleTile(tile);
        Assert.Empty(FXManager.Instance.Pumpkins.Active);
    }
}
