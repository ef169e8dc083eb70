/*
 * Holds the checks that a world's level data must pass; a derived class supplies the design, the
 * exporter and a function that builds the world. xunit creates an instance for each test, so each
 * one gets a newly launched engine and world, and Dispose ends the engine. Some tests read the
 * tile variants that the world's loader holds, and others lay out the designs and measure the
 * pieces. The helpers at the end turn a variant into junctions and the points where its roads
 * leave.
 */
using Rumbleton.Content.Kit.Worlds;
using static Rumbleton.Game.Gameplay.World.RoadInfo;

namespace Rumbleton.Tests.Content.Kit;

/// <summary>What must hold of any world's level data, read from the file that ships. A world's tests derive from this.</summary>
public abstract class WorldDesignChecks<TExporter> : IDisposable where TExporter : LevelExporter, new()
{
    private static readonly Direction[] Edges = Enum.GetValues<Direction>();

    private readonly GameDriver game = Bare.Launch();
    private readonly WorldDesign design;
    private readonly WorldManager world;

    /// <summary>
    /// The world comes as a function because the engine is launched by a field initialiser, which
    /// runs before this body; build is called once it is up.
    /// </summary>
    protected WorldDesignChecks(WorldDesign design, Func<WorldManager> build) => (this.design, world) = (design, build());

    private TileLoader Loader => world.tileLoader;

    private IReadOnlyList<TileData> Variants => Loader.tileInfo;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Compares the whole text exactly, so a change to a design fails here until the level file is
    /// exported again.
    /// </summary>
    [Fact]
    public void TheLevelFileIsWhatTheDesignsExport() =>
        Assert.True(TextResources.Load(Loader.GetJSONFILE()) == design.Export<TExporter>(),
            "The level file is stale: run ./workshop.sh levels");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnyFourNeighboursLeaveATileThatFits(bool startTile)
    {
        int[] codes = [.. Variants.Select(variant => variant.northRoads).Distinct()];

        // Tries each combination of codes on the four sides, so three codes would give 81 cases.
        // Assert.Empty then shows the combinations for which no variant fits.
        Assert.Empty(
            from north in codes
            from south in codes
            from east in codes
            from west in codes
            where !Variants.Any(variant => world.TileFits(startTile, north, south, east, west, variant))
            select (north, south, east, west));
    }

    [Fact]
    public void EveryExitLeadsToAJunctionThatOpensBack()
    {
        foreach (var variant in Variants)
        {
            var junctions = JunctionsOf(variant);
            foreach (var (junction, exit) in junctions.SelectMany(junction => Edges.Where(junction.IsOpen), (junction, exit) => (junction, exit)))
            {
                // Next gives null when the road leaves the tile, which is no blind end, hence the
                // true.
                Assert.True(Next(junctions, junction, exit)?.IsOpen(Opposite(exit)) ?? true,
                    $"{variant.name}: {exit} of {junction} ends blind");
            }
        }
    }

    [Fact]
    public void RoadsCrossEveryEdgeExactlyWhereTheNeighboursDo()
    {
        // Two edges are enough: each north edge is compared with the south edges that can meet it,
        // and each east edge with the west ones.
        foreach (var edge in (Direction[])[Direction.NORTH, Direction.EAST])
        {
            // Groups the variants by the code on the edge that would touch, so that the possible
            // neighbours of a tile can be looked up by code.
            var facing = Variants.ToLookup(variant => Code(variant, Opposite(edge)), variant =>
                (variant.name, Lanes: Crossings(variant, Opposite(edge))));
            foreach (var variant in Variants)
            {
                float[] lanes = Crossings(variant, edge);
                // The lanes must agree exactly and in order. A code that no variant has on that
                // side gives an empty group, which passes.
                Assert.DoesNotContain(facing[world.CodeFacing(Code(variant, edge))], other => !other.Lanes.SequenceEqual(lanes));
            }
        }
    }

    [Fact]
    public void GroundCoversEveryTileAndBuildingsKeepOffTheRoads()
    {
        const float HalfCarriageway = 7.5f, GridStep = 6.6f;
        foreach (var tile in design.Tiles.Select(LaidOut))
        {
            Bounds[] ground = [.. tile.FindAllBelow<GroundPiece>().Select(piece => MeshRenderer.BoundsOf(piece.Owner))];
            for (float x = -99.9f; x < 100; x += GridStep)
            {
                // A gap of 0 means that the point lies over a slab's box. The samples run from
                // -99.9 to 98.1, 31 each way, so a hole narrower than the step can fall between
                // them.
                for (float z = -99.9f; z < 100; z += GridStep)
                    Assert.True(ground.Any(slab => Gap(slab, new(x, 0, z)) == 0), $"{tile.Name}: a hole at {x}, {z}");
            }

            var junctions = JunctionsOf(Variants.First(variant => variant.name == tile.Name));
            // Distance is taken from each junction's own point to the nearest part of a building's
            // box, not from the whole length of the road.
            Assert.DoesNotContain(Walls(tile), walls =>
                junctions.Any(junction => Gap(walls.Box, junction.location) < HalfCarriageway));
        }
    }

    [Fact]
    public void StartTilesLeaveAClearWayNorth()
    {
        const float HalfWay = 7;
        foreach (var tile in design.Tiles.Where(tile => tile.IsStart).Select(LaidOut))
        {
            // Finds boxes that overlap the strip from -7 to 7, at whatever depth in the tile. One
            // from 6 to 15 fails, while one from 7 to 15 only touches it and passes.
            Assert.DoesNotContain(Walls(tile), walls => walls.Box.Min.X < HalfWay && walls.Box.Max.X > -HalfWay);
            // Props that explode must keep twice as far off, 14 from the middle, measured at their
            // own position and not at their edge.
            Assert.DoesNotContain(tile.FindAllBelow<PropPiece>(), prop =>
                prop.destroyType == PropPiece.DestroyType.EXPLODES && MathF.Abs(prop.Owner.Position.X) < 2 * HalfWay);
        }
    }

    [Fact]
    public void ThePropsThatModesAskForAreThere()
    {
        Assert.Contains(Loader.propPrefabs, prop => prop is { name: "Cow", destroyType: PropPiece.DestroyType.ABDUCT });
        Assert.Contains(Loader.propPrefabs, prop => prop.name == "XmasTree");
    }

    /// <summary>
    /// The sorted distinct values must equal the enum's own ascending list, so a way that no prop
    /// uses shows as a missing entry.
    /// </summary>
    [Fact]
    public void EveryWayOfDestroyingAPropIsInUse() =>
        Assert.Equal(Enum.GetValues<PropPiece.DestroyType>(), Loader.propPrefabs.Select(prop => prop.destroyType).Distinct().Order());

    /// <summary>
    /// Moves each collider's box from the building's own space into the world's. The path goes
    /// along so that a failed assertion names the building.
    /// </summary>
    private static IEnumerable<(string Path, Bounds Box)> Walls(SceneObject tile) =>
        tile.FindAllBelow<BuildingPiece>().Select(building =>
        (building.Owner.Path, Bounds.Around(building.boxCollider.Centre, building.boxCollider.Size)
            .Transformed(building.Owner.ToWorld)));

    /// <summary>
    /// Clamping gives the point of the box nearest to the given one, so the result is 0 inside it.
    /// For a box from 10 to 20 along X, a point level with it at X 4 is 6 away.
    /// </summary>
    private static float Gap(Bounds box, Vector3 point) => (Vector3.Clamp(point, box.Min, box.Max) - point).OnGround().Length();

    /// <summary>
    /// The order north, south, east, west has to follow the numbers of Direction, since the edge is
    /// used as the index.
    /// </summary>
    private static int Code(TileData variant, Direction edge) =>
        ((int[])[variant.northRoads, variant.southRoads, variant.eastRoads, variant.westRoads])[(int)edge];

    private static List<RoadInfo> JunctionsOf(TileData variant)
    {
        // Ground pieces that have no junction give null and are dropped by OfType. The rest are
        // then turned with the variant, so that their open edges match the tile as it is placed.
        List<RoadInfo> junctions = [.. variant.groundInfo.Select(RoadPieces.JunctionOf).OfType<RoadInfo>()];
        junctions.ForEach(junction => junction.Rotate(variant.tileRotation));
        return junctions;
    }

    private static RoadInfo? Next(List<RoadInfo> junctions, RoadInfo from, Direction exit)
    {
        // A throwaway tile lets the game's own GetNextJunction answer, so the checks follow roads
        // as the game does.
        var tile = new Tile();
        tile.junctions.AddRange(junctions);
        return tile.GetNextJunction(exit, from);
    }

    /// <summary>The coordinates along an edge at which roads leave by it.</summary>
    private static float[] Crossings(TileData variant, Direction edge)
    {
        var junctions = JunctionsOf(variant);
        var leaving = junctions.Where(junction => junction.IsOpen(edge) && Next(junctions, junction, edge) is null);
        // Roads that leave north or south are told apart by X, the others by Z. Sorting lets two
        // facing edges be compared item by item.
        return [.. leaving.Select(junction => Step(edge).X == 0 ? junction.location.X : junction.location.Z).Order()];
    }

    private SceneObject LaidOut(TileDesign tile) => tile.LayOut(design.RoadCode, piece => piece.Template()).Owner;
}
