/*
 * Builds one tile as a tree of scene objects from its lettered map. Build walks the squares
 * eastwards along each row, from the south row to the north: a road square gets the junction that
 * matches its neighbours, another gets a lot dealt for its letter. Both ways end in Add, which
 * sets the ground and what stands on it under the shared root. An instance serves one Build, since
 * its root, dealers and claimed squares carry over.
 */
using static Rumbleton.Game.Gameplay.World.RoadInfo;

namespace Rumbleton.Content.Kit.Worlds;

/// <summary>Turns a tile's map into pieces: it joins the roads up, turns lots to face them, and deals out the choices.</summary>
internal sealed class TileLayout(TileDesign design, Func<PieceDesign, TilePiece> make)
{
    /// <summary>
    /// The index times 90 is the yaw towards that side: 1 is east, at 90 degrees.
    /// </summary>
    private static readonly Direction[] Clockwise = [Direction.NORTH, Direction.EAST, Direction.SOUTH, Direction.WEST];

    private readonly SceneObject root = new(design.Name);
    private readonly Dictionary<char, Dealer> dealers = [];
    private readonly HashSet<(int, int)> covered = [];
    private readonly BuildingSites sites = new(design);

    private TileMap Map => design.Map;

    public SceneObject Build()
    {
        for (int row = 0; row < TileMap.Squares; row++)
        {
            for (int column = 0; column < TileMap.Squares; column++)
            {
                if (Map.IsRoad(column, row)) AddRoad(column, row);
                else if (!covered.Contains((column, row))) AddLot(column, row);
            }
        }

        sites.Check();
        return root;
    }

    /// <summary>The junction that a piece of ground would make, at the origin with this yaw.</summary>
    private static RoadInfo? Junction(Lot lot, int yaw) =>
        RoadPieces.JunctionOf(new(lot.Ground.Name, default, new(0, yaw, 0), Vector3.One));

    private void AddRoad(int column, int row)
    {
        foreach (var lot in design.District.Roads.Lots)
        {
            for (int yaw = 0; yaw < 360; yaw += 90)
            {
                if (Junction(lot, yaw) is not { } junction) continue;
                // All four sides must agree, open where a road adjoins and shut where none does.
                // At the tile's edge the map repeats the road square itself, so the outward side
                // has to be open.
                if (Clockwise.Any(side => junction.IsOpen(side) != Map.HasRoadBeside(column, row, 1, side))) continue;

                // Neighbouring squares differ by one in column + row, so along a straight run the
                // two lots alternate.
                bool isLink = lot == design.District.Roads.Straight && (column + row) % 2 == 1;
                // Taking away the junction's own offset brings its centre onto the middle of the
                // square.
                Add(isLink ? design.District.Roads.Link : lot, DealerOf(column, row), column, row, yaw, groundShift: -junction.location);
                return;
            }
        }

        throw new InvalidOperationException($"{design.Name}: the road at column {column}, row {row} ends blind");
    }

    private void AddLot(int column, int row)
    {
        var dealer = DealerOf(column, row);
        var lot = dealer.Deal(design.District[Map[column, row]]);
        for (int i = 0; i < lot.Span * lot.Span; i++)
        {
            // With a span of 2 at column 3, row 4, i = 3 gives (4, 5). The bound is tested before
            // the letters, because the map repeats its edge squares beyond the edge and would
            // report a match there.
            var (x, z) = (column + i % lot.Span, row + i / lot.Span);
            if (Math.Max(x, z) >= TileMap.Squares || Map[x, z] != Map[column, row] || !covered.Add((x, z)))
                throw new InvalidOperationException($"{design.Name}: the lot at column {column}, row {row} needs {lot.Span} squares each way");
        }

        int[] turns = [0, 1, 2, 3];
        int[] toRoads = [.. turns.Where(turn => Map.HasRoadBeside(column, row, lot.Span, Clockwise[turn]))];
        // A fixed facing costs no throw of the dice. Without one, a lot that touches no road may
        // turn any way.
        Add(lot, dealer, column, row, lot.Facing ?? 90 * dealer.Dice.Pick(toRoads.Length > 0 ? toRoads : turns), groundShift: default);
    }

    /// <summary>
    /// A letter keeps its dealer for the whole tile, so its squares draw in the order of the walk.
    /// </summary>
    private Dealer DealerOf(int column, int row)
    {
        char letter = Map[column, row];
        if (!dealers.TryGetValue(letter, out var dealer)) dealers[letter] = dealer = new(design.Name, letter);
        return dealer;
    }

    private void Add(Lot lot, Dealer dealer, int column, int row, int yaw, Vector3 groundShift)
    {
        var (x, wide) = TileMap.Measure(column, lot.Span);
        var (z, deep) = TileMap.Measure(row, lot.Span);
        var middle = new Vector3(x, 0, z);
        var dice = dealer.Dice;
        // At a quarter turn the ground's own x axis lies along the map's z, so the two stretches
        // change places.
        Put(lot.Ground, middle + groundShift, yaw, yaw % 180 == 0 ? new(wide, 1, deep) : new(deep, 1, wide));
        foreach (var place in lot.Places)
        {
            var piece = dealer.Deal(place.OneOf);
            var at = Vector3.Round((middle + Rotations.Yaw(yaw).Rotate(place.At)) * 10) / 10;
            if (piece is PropDesign { IsWild: true }) Put(piece, at, 15 * dice.Range(0, 24), new(dice.Range(17, 24) / 20f));
            else Put(piece, at, yaw + place.Yaw, Vector3.One);
            if (piece is BuildingDesign building) sites.Add(building, at, yaw + place.Yaw, lot, place, column, row);
        }
    }

    private void Put(PieceDesign piece, Vector3 at, int yaw, Vector3 scale) =>
        root.AddChild(make(piece).Owner.Placed(at, (0, yaw, 0), scale));
}
