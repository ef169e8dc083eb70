namespace Rumbleton.Game.Gameplay.World;

/// <summary>
/// Holds a world's level data, hands out tiles that fit their neighbours, and takes them back. Parked pieces stay active
/// under its object, which therefore belongs out of sight.
/// </summary>
public abstract class TileLoader : Component
{
    /// <summary>The road code that a cell asks for on a side where it has no neighbour.</summary>
    public const int AnyRoads = -1;

    public Tile tilePrefab = null!;
    public GroundPiece[] groundPrefabs = [];
    public BuildingPiece[] buildingPrefabs = [];
    public PropPiece[] propPrefabs = [];

    private readonly Queue<Tile> spentTiles = [];
    private readonly List<TileData> fitting = [];
    private List<TileData> variants = [];
    private PieceStore pieces = null!;

    /// <summary>Every design in its four rotations.</summary>
    public IReadOnlyList<TileData> tileInfo => variants;

    /// <summary>The name of the text resource that holds the level.</summary>
    public abstract string GetJSONFILE();

    public void AddToDictionarys(string key, TilePiece template) => pieces.Register(key, template);

    public TileData? GetValidTile(TileLocation location, List<Tile> tiles, bool startTile, WorldManager worldManager)
    {
        int north = AnyRoads, south = AnyRoads, east = AnyRoads, west = AnyRoads;
        foreach (var tile in tiles)
        {
            if (tile.location.IsNorthOf(location)) north = tile.td.southRoads;
            if (tile.location.IsSouthOf(location)) south = tile.td.northRoads;
            if (tile.location.IsEastOf(location)) east = tile.td.westRoads;
            if (tile.location.IsWestOf(location)) west = tile.td.eastRoads;
        }

        fitting.Clear();
        foreach (var variant in variants)
        {
            if (worldManager.TileFits(startTile, north, south, east, west, variant)) fitting.Add(variant);
        }

        if (fitting.Count > 0) return Dice.Game.Pick(fitting);
        Log.Info($"cant find tile for: n{north}s{south} e{east} w{west} starttile {startTile}");
        return null;
    }

    public Tile? GetTile(
        TileLocation location, SceneObject newParent, List<Tile> tiles, bool firstRun, bool startTile, WorldManager worldManager)
    {
        if (GetValidTile(location, tiles, startTile, worldManager) is not { } variant) return null;

        if (spentTiles.TryDequeue(out var tile)) newParent.AddChild(tile.Owner).Active = true;
        else tile = tilePrefab.Instantiate(newParent);
        tile.SetLocation(location);
        tile.SetUp(variant, pieces, firstRun);
        return tile;
    }

    public void RecycleTile(Tile t)
    {
        t.ResetTile();
        t.ParkPieces();
        spentTiles.Enqueue(t);
    }

    /// <summary>For a restart. Recycling takes no time, so this is no different.</summary>
    public void RecycleTileInstantly(Tile t) => RecycleTile(t);

    public void RemoveCowsFromTile(Tile t) => t.ParkCows();

    /// <summary>Reads the level. Called while the scene is being built, it lets malformed data stop the launch.</summary>
    public void Load()
    {
        pieces = new(Owner);
        foreach (var template in (TilePiece[])[.. groundPrefabs, .. buildingPrefabs, .. propPrefabs]) AddToDictionarys(template.name, template);
        string file = GetJSONFILE();
        variants = new LevelReader(file, pieces.Knows)
            .Read(TextResources.Load(file) ?? throw new InvalidDataException($"{file} is missing"));
    }

    protected override void OnCreated()
    {
        if (pieces is null) Load();
    }
}
