namespace Rumbleton.Game.Gameplay.World;

/// <summary>Reads the road graph out of the names and turns of a tile's ground pieces.</summary>
public static class RoadPieces
{
    /// <summary>A straight piece's origin lies this far to the north of its centre line, except in the fantasy world.</summary>
    public const float StraightOffset = 10;

    /// <summary>The junction that a ground entry makes, relative to its unturned tile; none for ground that is no road.</summary>
    public static RoadInfo? JunctionOf(TileData.PieceData ground)
    {
        if (Unturned(ground.name) is not { } junction) return null;

        junction.Rotate(ground.rotation.Y);
        junction.location += ground.location;
        return junction;
    }

    private static RoadInfo? Unturned(string name)
    {
        ReadOnlySpan<string> crossRoads = ["CrossRoad", "DesertCrossRoad", "FantasyCrossRoad"];
        ReadOnlySpan<string> tJunction = ["TJunction", "DesertTJunction", "FantasyTJunction"];
        ReadOnlySpan<string> corner = ["Corner", "DesertCorner", "FantasyCorner"];
        ReadOnlySpan<string> straight = ["SmallRoad", "SmallDesertRoad", "FantasyRoad"];

        if (Tile.stringInArray(crossRoads, name)) return new() { north = true, south = true, east = true, west = true };
        if (Tile.stringInArray(tJunction, name)) return new() { south = true, east = true, west = true };
        if (Tile.stringInArray(corner, name)) return new() { north = true, west = true };
        if (!Tile.stringInArray(straight, name)) return null;
        return new() { east = true, west = true, location = new(0, 0, name.Contains("Fantasy") ? 0 : -StraightOffset) };
    }
}
