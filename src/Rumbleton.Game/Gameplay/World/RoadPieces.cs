namespace Rumbleton.Game.Gameplay.World;

/// <summary>Reads the road graph out of the names and turns of a tile's ground pieces.</summary>
public static class RoadPieces
{
    /// <summary>A straight piece's origin lies this far to the north of its centre line, except in the fantasy world.</summary>
    public const float StraightOffset = 10;

    /// <summary>The junction that a ground entry makes, relative to its unturned tile; none for ground that is no road.</summary>
    public static RoadInfo? JunctionOf(TileData.PieceData ground)
    {
        RoadInfo? junction = ground.name switch
        {
            "CrossRoad" or "DesertCrossRoad" or "FantasyCrossRoad" => new() { north = true, south = true, east = true, west = true },
            "TJunction" or "DesertTJunction" or "FantasyTJunction" => new() { south = true, east = true, west = true },
            "Corner" or "DesertCorner" or "FantasyCorner" => new() { north = true, west = true },
            "SmallRoad" or "SmallDesertRoad" => new() { east = true, west = true, location = new(0, 0, -StraightOffset) },
            "FantasyRoad" => new() { east = true, west = true },
            _ => null,
        };
        if (junction is null) return null;

        junction.Rotate(ground.rotation.Y);
        junction.location += ground.location;
        return junction;
    }
}
