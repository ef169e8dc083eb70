/*
 * Checks the rules that tie roads together: which cell a position is in, which exits a junction
 * has, which way vehicles turn there and which tiles may adjoin. Apart from the random turns,
 * which are drawn with a bare game running, these are plain calculations. Junctions are built from
 * a string of exit letters or from a ground piece.
 */
using static Rumbleton.Game.Gameplay.World.RoadInfo;
using static Rumbleton.Game.Gameplay.World.RoadInfo.Direction;

namespace Rumbleton.Tests.Game.Gameplay.World;

public sealed class RoadGraphTests
{
    /// <summary>
    /// Cells are 200 units wide. Below zero the boundary belongs to the farther cell, so -200 gives
    /// -2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(199.9f, 0)]
    [InlineData(200, 1)]
    [InlineData(-199.9f, -1)]
    [InlineData(-200, -2)]
    public void APositionLiesInItsCell(float coordinate, int cell) =>
        Assert.Equal(new TileLocation(cell, cell), TileLocation.At(new(coordinate, 0, coordinate)));

    [Theory]
    [InlineData("TJunction", 0, 0, "SEW", 30, 50)]
    [InlineData("DesertTJunction", 90, 90, "NEW", 50, -30)]
    [InlineData("Corner", 180, 0, "SE", 30, 50)]
    [InlineData("FantasyCorner", 0, 270, "SW", -50, 30)]
    [InlineData("SmallRoad", 0, 180, "EW", -30, -40)]
    [InlineData("SmallDesertRoad", 270, 0, "NS", 40, 50)]
    [InlineData("FantasyRoad", 90, 0, "NS", 30, 50)]
    public void AGroundPieceMakesAJunctionByItsNameAndTurn(string name, float yaw, float tileRotation, string exits, float x, float z)
    {
        // The turns add up: a T-junction open to S, E and W, turned by 90 and again by 90, opens
        // to N, E and W. The tile's turn also moves the place, here from (30, 50) to (50, -30). A
        // small road's junction lies 10 units off its piece, at (30, 40) before the tile turns.
        var junction = RoadPieces.JunctionOf(new(name, new(30, 0, 50), new(0, yaw, 0), Vector3.One))!;
        junction.Rotate(tileRotation);

        Assert.Equal(exits, string.Concat(Enum.GetValues<Direction>().Where(junction.IsOpen).Select(exit => exit.ToString()[0])));
        Assert.Equal(new Vector3(x, 0, z), junction.location);
    }

    /// <summary>
    /// The target is relative to the junction. A monster right behind, as in the third row, forces
    /// a side turn, and in the last row north is the only exit that is not back.
    /// </summary>
    [Theory]
    [InlineData("NSEW", EAST, -2, 90, NORTH)]
    [InlineData("NSEW", NORTH, -50, -20, WEST)]
    [InlineData("NSEW", SOUTH, 0, 90, WEST)]
    [InlineData("NSEW", EAST, 30, -30, SOUTH)]
    [InlineData("NW", EAST, -90, -90, NORTH)]
    public void TheArmyTurnsTowardsTheMonsterButNeverBack(string exits, Direction heading, float x, float z, Direction chosen) =>
        Assert.Equal(chosen, Junction(exits).GetNewHostileDirection(heading, new(x, 0, z)));

    [Theory]
    [InlineData("NSW", new[] { NORTH, WEST })]
    [InlineData("S", new[] { SOUTH })]
    public void ACarHeadingNorthTurnsBackOnlyAtADeadEnd(string exits, Direction[] taken)
    {
        using var game = Bare.Launch();
        // Fifty draws make it practically certain that each permitted exit turns up.
        Assert.Equal(taken, Enumerable.Range(0, 50).Select(_ => Junction(exits).GetNewDirection(NORTH)).Distinct().Order());
    }

    /// <summary>
    /// A neighbour of -1 accepts any road. In the fantasy world 4 meets 5 and no longer meets 4.
    /// </summary>
    [Theory]
    [InlineData(4, 5, false, true)]
    [InlineData(4, 4, true, false)]
    [InlineData(1, 1, true, true)]
    [InlineData(-1, 4, true, true)]
    public void FourFacesFiveOnlyInTheFantasyWorld(int neighbour, int own, bool inCity, bool inFantasy)
    {
        bool Fits(WorldManager world) => world.TileFits(false, neighbour, -1, -1, -1, new() { name = "Tile", northRoads = own });

        Assert.Equal((inCity, inFantasy), (Fits(new WorldCityManager()), Fits(new FantasyWorldManager())));
    }

    private static RoadInfo Junction(string exits) =>
        new() { north = exits.Contains('N'), south = exits.Contains('S'), east = exits.Contains('E'), west = exits.Contains('W') };
}
