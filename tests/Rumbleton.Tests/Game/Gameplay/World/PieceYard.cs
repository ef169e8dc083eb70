/*
 * Sets up the city's piece templates, effect pools and sound for tests that work on single pieces.
 * The constructor launches a bare game, adds the pools and the city to the stage, and registers
 * each template in a store by name. Lay then turns a list of names into a tile design and has a
 * tile fetch those pieces from the store. A new yard is built for each test and disposed of after
 * it.
 */
using Rumbleton.Content.City;
using Rumbleton.Content.Effects;
using Rumbleton.Content.Sound;
using Rumbleton.Content.Vehicles;

namespace Rumbleton.Tests.Game.Gameplay.World;

/// <summary>The city's pieces and the effects, with no monster and no streaming: tests lay tiles of their own in it.</summary>
public abstract class PieceYard : IDisposable
{
    private readonly PieceStore store;

    protected PieceYard()
    {
        var camera = new SceneObject("Camera", new Camera());
        Game = Bare.Launch(new LaunchOptions { FrameRate = 30 }, camera, SoundDesk.Build(camera), new("Tasks", new DailyTasks()));
        Stage.Active.Add(EffectPools.Build(camera.Get<Camera>()));
        var city = CityWorld.Build(Fleets.City());
        Loader = Stage.Active.Add(city.Owner).Get<WorldManager>().tileLoader;
        store = new(Loader.Owner);
        foreach (var template in (TilePiece[])[.. Loader.groundPrefabs, .. Loader.buildingPrefabs, .. Loader.propPrefabs])
            store.Register(template.name, template);
        // One step runs before any test lays its tiles.
        Game.Step();
    }

    protected GameDriver Game { get; }
    protected TileLoader Loader { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A tile in cell (0, 0) with these pieces, each so far north of its centre.</summary>
    protected Tile Lay(params (string Name, float North)[] pieces) => Lay(atOnce: true, pieces);

    protected Tile Lay(bool atOnce, IEnumerable<(string Name, float North)> pieces)
    {
        // Sorts the requested names by kind, keeping their order, so buildings[0] is the first
        // building in the list. A name matching no template is dropped without an error.
        IEnumerable<TileData.PieceData> Among(TilePiece[] kind) =>
            pieces.Where(piece => kind.Any(template => template.name == piece.Name))
            .Select(piece => new TileData.PieceData(piece.Name, new(0, 0, piece.North), default, Vector3.One));

        var design = new TileData
        {
            name = "Test",
            groundInfo = [.. Among(Loader.groundPrefabs).Select(entry => new TileData.GroundData(entry))],
            buildingInfo = [.. Among(Loader.buildingPrefabs).Select(entry => new TileData.BuildingData(entry))],
            propInfo = [.. Among(Loader.propPrefabs).Select(entry => new TileData.PropData(entry))],
        };
        var tile = Loader.tilePrefab.Instantiate();
        // The cell's centre is (100, 0, 100), so a piece 30 north of it stands at z = 130. Tiles
        // laid one after another share this cell.
        tile.SetLocation(new(0, 0));
        tile.SetUp(design, store, atOnce);
        return tile;
    }
}
