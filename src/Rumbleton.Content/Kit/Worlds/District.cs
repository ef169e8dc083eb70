namespace Rumbleton.Content.Kit.Worlds;

/// <summary>A kind of neighbourhood: its roads, and the lots that each letter of its maps may stand for.</summary>
/// <param name="name">What its tiles' faults call it: the name of the class that holds its legend.</param>
public sealed class District(string name, TileData.TileArea zone, RoadSet roads)
{
    private readonly Dictionary<char, Lot[]> legend = [];

    public string Name => name;
    public TileData.TileArea Zone => zone;
    public RoadSet Roads => roads;

    public IEnumerable<PieceDesign> Pieces => legend.Values.SelectMany(lots => lots).Concat(roads.Lots).SelectMany(lot => lot.Pieces);

    public Lot[] this[char letter]
    {
        get => legend.TryGetValue(letter, out var lots) ? lots : throw new ArgumentException($"The legend has no '{letter}'");
        init => legend.Add(letter, value);
    }

    /// <summary>A tile of this district, drawn as <see cref="TileMap"/> describes.</summary>
    public TileDesign Tile(string name, string map) => new(name, this, new(map));

    /// <summary>A tile that a run may start on. Its middle column must be free of buildings.</summary>
    public TileDesign StartTile(string name, string map) => Tile(name, map) with { IsStart = true };
}
