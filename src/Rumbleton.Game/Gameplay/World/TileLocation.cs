namespace Rumbleton.Game.Gameplay.World;

/// <summary>A cell of the endless grid: x grows eastwards and y northwards.</summary>
public readonly record struct TileLocation(int x, int y)
{
    public const float Size = 200;

    public Vector3 Centre => new(Size * x + Size / 2, 0, Size * y + Size / 2);

    /// <summary>The cell that a point lies in.</summary>
    public static TileLocation At(Vector3 position) => new(Cell(position.X), Cell(position.Z));

    public TileLocation Add(TileLocation other) => new(x + other.x, y + other.y);

    public bool IsNorthOf(TileLocation other) => x == other.x && y == other.y + 1;

    public bool IsSouthOf(TileLocation other) => other.IsNorthOf(this);

    public bool IsEastOf(TileLocation other) => y == other.y && x == other.x + 1;

    public bool IsWestOf(TileLocation other) => other.IsEastOf(this);

    /// <summary>How far a point is, along the ground, from the nearest part of this cell.</summary>
    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs((point - Centre).OnGround()) - new Vector3(Size / 2), Vector3.Zero).Length();

    private static int Cell(float coordinate) => (int)((coordinate < 0 ? coordinate - Size : coordinate) / Size);
}
