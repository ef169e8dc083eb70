/*
 * Provides a small road network on which tests can watch vehicles without the rest of the city.
 * Open launches the game to the main menu, switches the menu manager off and adds this component
 * to the stage, so that OnUpdate runs with every game step. From there a test either sends one
 * vehicle with Send or sets Managed and lets the manager dispatch its own. Both ways share the
 * tiles, the dummy monster and GameData, and Dispose ends the game.
 */
using Rumbleton.Content.Vehicles;

namespace Rumbleton.Tests.Game.Gameplay.Traffic;

/// <summary>Nine empty tiles of crossroads with a dummy monster, far from the game's own city, which stands still meanwhile.</summary>
internal sealed class Streets : Component, IDisposable
{
    public const float FullHealth = 10_000;

    /// <summary>
    /// Cells are 200 units wide, so the centre of this one lies at x = z = 4100.
    /// </summary>
    private static readonly TileLocation Home = new(20, 20);
    private static readonly int[] Steps = [-1, 0, 1];

    /// <summary>The crossroads in the middle of it all.</summary>
    public static Vector3 Middle => Home.Centre;

    public GameDriver Game { get; private set; } = null!;
    public VehicleManager Manager { get; set; } = null!;
    public List<Tile> Tiles { get; } = [];
    public SceneObject Monster { get; } = new("Monster", new CharacterController { Radius = 4, Height = 20 }) { Layer = GameLayers.PLAYER_LAYER };

    /// <summary>Whether the manager is stepped, which sends vehicles in by itself.</summary>
    public bool Managed { get; set; }

    /// <summary>A vehicle that is stepped outside the manager, until it asks to be parked.</summary>
    public Vehicle? Subject { get; private set; }

    /// <summary>
    /// Dividing the lost health by the defence stat undoes its scaling, so tests can compare with
    /// plain figures such as 15 or 100.
    /// </summary>
    public static float Damage => (FullHealth - GameData.playerHealth) / NMenuManager.Manager.gameController.playerController.DefenceStat;

    public static Streets Open()
    {
        var game = GameDriver.Launch(new() { Save = Saves.AfterTutorials }).ToMainMenu();
        NMenuManager.Manager.Enabled = false;
        var streets = SceneObject.Spawn().Add(new Streets { Game = game, Manager = Fleets.City() });
        Stage.Active.Add(streets.Manager.Owner);
        Stage.Active.Add(streets.Monster).Position = Middle + new Vector3(30, 0, 30);
        streets.Tiles.AddRange(from x in Steps from y in Steps select Crossroads(Home.Add(new(x, y))));
        (GameData.playerState, GameData.playerHealth, GameData.score, GameData.threatLevel) = (PlayerState.DEAD, FullHealth, 0, 0);
        game.Step();
        return streets;
    }

    /// <summary>
    /// The match is exact and Single throws if nothing fits. Valid offsets on each axis are 0, 60,
    /// 140, 200 and 260, either way.
    /// </summary>
    public RoadInfo JunctionAt(float x, float z) => Tiles.SelectMany(tile => tile.junctions).Single(j => j.location == Middle + new Vector3(x, 0, z));

    /// <summary>Starts a copy of a template from a junction, towards the monster.</summary>
    public T Send<T>(T template, float x, float z) where T : Vehicle
    {
        var junction = JunctionAt(x, z);
        var vehicle = template.Instantiate(junction.location, Quaternion.Identity);
        vehicle.SetStartValues(junction, Vehicle.GetTileAt(TileLocation.At(junction.location), Tiles)!, Tiles, Monster.Position);
        (vehicle as PlaneVehicle)?.SetStartPlaneValues(junction.location, Monster.Position);
        (vehicle as Helicopter)?.SetStartHelicopterValues(junction.location, Monster.Position);
        // There is one subject at a time: a second Send leaves the earlier vehicle on the stage
        // but no longer stepped.
        Subject = vehicle;
        return vehicle;
    }

    public void Dispose() => Game.Dispose();

    protected override void OnUpdate()
    {
        bool haunted = GameData.CanSpawnPumpkins;
        if (Managed) Manager.MyUpdate(Tiles, Home, Monster.Position, GameData.threatLevel, Monster, !haunted, !haunted, haunted);
        // Without a subject the comparison is null against false, which does not hold, so nothing
        // happens.
        if (Subject?.MyUpdate(Tiles, Monster.Position, Monster) == false) Subject = null;
        FXManager.Instance.MyUpdate(Monster.Position);
    }

    private static Tile Crossroads(TileLocation location)
    {
        const float Block = 60;
        var tile = new SceneObject("Tile").Add<Tile>();
        tile.SetLocation(location);
        tile.junctions.AddRange(
            from x in Steps
            from z in Steps
            select new RoadInfo { location = location.Centre + new Vector3(x, 0, z) * Block, north = true, south = true, east = true, west = true });
        return tile;
    }
}
