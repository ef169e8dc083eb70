namespace Rumbleton.Game.Gameplay.World;

/// <summary>A tile design turned to one of its four rotations. Only the edge codes turn: the tile turns the pieces.</summary>
public sealed record TileData
{
    public enum TileArea { Suburb, Industrial, City }

    public float tileRotation { get; private init; }
    public required string name { get; init; }
    public TileArea zone { get; init; }
    public int northRoads { get; init; }
    public int southRoads { get; init; }
    public int eastRoads { get; init; }
    public int westRoads { get; init; }
    public bool isStartTile { get; init; }
    public IReadOnlyList<GroundData> groundInfo { get; init; } = [];
    public IReadOnlyList<BuildingData> buildingInfo { get; init; } = [];
    public IReadOnlyList<PropData> propInfo { get; init; } = [];

    /// <summary>This unturned design, turned clockwise. A start tile keeps its way north only when turned by a half.</summary>
    public TileData Turned(int rotation)
    {
        var (north, east, south, west) = (northRoads, eastRoads, southRoads, westRoads);
        int turns = QuarterTurns(rotation);
        for (int turn = 0; turn < turns; turn++) (north, east, south, west) = (west, north, east, south);
        return this with
        {
            tileRotation = rotation,
            isStartTile = isStartTile && turns % 2 == 0,
            northRoads = north,
            eastRoads = east,
            southRoads = south,
            westRoads = west,
        };
    }

    internal static int QuarterTurns(float rotation) => rotation switch { 0 => 0, 90 => 1, 180 => 2, _ => 3 };

    /// <summary>Which piece stands where, relative to the tile's centre.</summary>
    public record PieceData(string name, Vector3 location, Vector3 rotation, Vector3 scale);

    public sealed record GroundData : PieceData
    {
        public GroundData(PieceData entry) : base(entry) =>
            rotation = new(ClampRotation(rotation.X), ClampRotation(rotation.Y), ClampRotation(rotation.Z));

        public static float ClampRotation(float value) => value switch
        {
            > 80 and < 100 => 90,
            > 170 and < 190 => 180,
            > 260 and < 280 => 270,
            _ => 0,
        };
    }

    public sealed record BuildingData : PieceData
    {
        public BuildingData(PieceData entry) : base(entry) { }
    }

    public sealed record PropData : PieceData
    {
        public PropData(PieceData entry) : base(entry) { }
    }
}
