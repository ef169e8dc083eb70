namespace Rumbleton.Content.Kit.Worlds;

/// <summary>A tile drawn as nine lines of nine letters, north at the top, with spaces between them at will. A road is a '#'.</summary>
public sealed class TileMap
{
    public const int Squares = 9;

    private const int Last = Squares - 1;
    private const char Road = '#';

    /// <summary>Nine lots fall a little short of a tile, so the outermost are stretched by this much.</summary>
    private const float Slack = (TileLocation.Size - Squares * Lot.Size) / 2;

    private readonly string[] rows;

    public TileMap(string drawing)
    {
        rows = drawing.Replace(" ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (rows.Length != Squares || rows.Any(row => row.Length != Squares))
            throw new ArgumentException($"Not nine by nine:\n{drawing}");
    }

    /// <summary>Columns count from the west and rows from the south. The squares along an edge go on beyond it.</summary>
    public char this[int column, int row] => rows[Last - Math.Clamp(row, 0, Last)][Math.Clamp(column, 0, Last)];

    /// <summary>Where a run of squares has its middle, from the tile's centre, and how far it is stretched.</summary>
    public static (float Middle, float Stretch) Measure(int first, int span)
    {
        float from = Edge(first), to = Edge(first + span);
        return ((from + to) / 2, (to - from) / (span * Lot.Size));

        static float Edge(int line) => (line - Squares / 2f) * Lot.Size + (line == 0 ? -Slack : line == Squares ? Slack : 0);
    }

    /// <summary>The column or row of the square that reaches over this point, or none beyond the tile's edge.</summary>
    public static int? SquareAt(float along)
    {
        if (Math.Abs(along) > TileLocation.Size / 2) return null;
        return Math.Clamp((int)MathF.Floor(along / Lot.Size + Squares / 2f), 0, Last);
    }

    public bool IsRoad(int column, int row) => this[column, row] == Road;

    /// <summary>Whether a road runs along any part of one side of a block of squares.</summary>
    public bool HasRoadBeside(int column, int row, int span, RoadInfo.Direction side) => Enumerable.Range(0, span).Any(i => side switch
    {
        RoadInfo.Direction.NORTH => IsRoad(column + i, row + span),
        RoadInfo.Direction.SOUTH => IsRoad(column + i, row - 1),
        RoadInfo.Direction.EAST => IsRoad(column + span, row + i),
        _ => IsRoad(column - 1, row + i),
    });

    /// <summary>The squares at which roads leave by an edge, counted clockwise around the tile.</summary>
    public int[] Exits(RoadInfo.Direction edge) =>
    [
        .. Enumerable.Range(0, Squares).Where(i => edge switch
        {
            RoadInfo.Direction.NORTH => IsRoad(i, Last),
            RoadInfo.Direction.EAST => IsRoad(Last, Last - i),
            RoadInfo.Direction.SOUTH => IsRoad(Last - i, 0),
            _ => IsRoad(0, i),
        }),
    ];
}
