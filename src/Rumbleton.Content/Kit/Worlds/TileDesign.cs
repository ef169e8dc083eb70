namespace Rumbleton.Content.Kit.Worlds;

/// <summary>One tile of a world, as its designer draws it.</summary>
public sealed record TileDesign(string Name, District District, TileMap Map)
{
    public bool IsStart { get; init; }

    /// <summary>The design with every piece in its place, the same each time.</summary>
    /// <param name="roadCode">Gives an edge its code from the squares at which roads leave by it.</param>
    /// <param name="make">What stands for each piece: a marker for the exporter, or the real thing for a picture.</param>
    public TilePrefab LayOut(Func<int[], int> roadCode, Func<PieceDesign, TilePiece> make) =>
        new TileLayout(this, make).Build().Add(new TilePrefab
        {
            zone = District.Zone,
            isStartTile = IsStart,
            northRoads = roadCode(Map.Exits(RoadInfo.Direction.NORTH)),
            southRoads = roadCode(Map.Exits(RoadInfo.Direction.SOUTH)),
            eastRoads = roadCode(Map.Exits(RoadInfo.Direction.EAST)),
            westRoads = roadCode(Map.Exits(RoadInfo.Direction.WEST)),
        });
}
