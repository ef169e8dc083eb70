namespace Rumbleton.Content.Kit.Worlds;

/// <summary>A whole world as it is designed. The game loads the level data that is exported from it.</summary>
/// <param name="RoadCode">Gives an edge its code from the squares at which roads leave by it, counted clockwise.</param>
/// <param name="Extras">Pieces that no tile places and the game may ask for: "Cow" and "XmasTree".</param>
public sealed record WorldDesign(TileDesign[] Tiles, Func<int[], int> RoadCode, PieceDesign[] Extras)
{
    /// <summary>Parked pieces stay active under the loader, so it lies far below the ground.</summary>
    private const float LoaderDepth = -5000;

    public PieceDesign[] Pieces => field ??=
    [
        .. Tiles.Select(tile => tile.District).Distinct().SelectMany(district => district.Pieces).Concat(Extras)
            .Distinct<PieceDesign>(ReferenceEqualityComparer.Instance),
    ];

    /// <summary>Starts on the meshes in the background: wiring measures colliders from them, and would hold up the launch.</summary>
    public void Prepare() => Mesh.Prepare([.. Pieces.Select(piece => piece.Mesh)]);

    /// <summary>The text of the level file.</summary>
    public string Export<TExporter>() where TExporter : LevelExporter, new() =>
        new TExporter { tiles = [.. Tiles.Select(tile => tile.LayOut(RoadCode, piece => piece.Marker()))] }.Chunks().Single();

    /// <summary>Puts a world manager on an object of its own, with a loader that has read the level, and with its traffic.</summary>
    public TManager Wire<TManager>(string name, TManager manager, TileLoader loader, VehicleManager fleet) where TManager : WorldManager
    {
        TilePiece[] templates = [.. Pieces.Select(piece => piece.Template())];
        loader.tilePrefab = EmptyTile();
        loader.groundPrefabs = [.. templates.OfType<GroundPiece>()];
        loader.buildingPrefabs = [.. templates.OfType<BuildingPiece>()];
        loader.propPrefabs = [.. templates.OfType<PropPiece>()];
        (manager.tileLoader, manager.vehicleManager) = (loader, fleet);
        _ = new SceneObject(name, manager, new SceneObject("Tile loader", loader).Placed((0, LoaderDepth, 0)), fleet.Owner);
        loader.Load();
        return manager;
    }

    private static Tile EmptyTile()
    {
        var tile = new SceneObject("Tile");
        return tile.Add(new Tile
        {
            groundHolder = tile.AddChild("Ground"),
            buildingHolder = tile.AddChild("Buildings"),
            vehicleHolder = tile.AddChild("Vehicles"),
            propHolder = tile.AddChild("Props"),
        });
    }
}
