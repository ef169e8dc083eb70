/*
 * Runs a world's traffic with five pools, one for each kind of vehicle. OnStart fills the pools,
 * two methods scatter civilians over the tiles, and MyUpdate, meant to run each frame, first steps
 * the pools and then compares the counts of active vehicles with limits that mostly follow the
 * threat. A shortfall earns at most one spawn attempt in a frame, and an attempt may fail, so the
 * numbers climb towards the limits gradually.
 */
namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Owns every vehicle of a world: steps them, parks those left behind, and sends in more as the threat rises.</summary>
public sealed partial class VehicleManager : Component
{
    public const int MAX_NON_HOSTILE_VEHICLES = 50;
    public const int MAX_HOSTILE_VEHICLES = 50;
    public const int MAX_HELICOPTERS = 5;
    public const int MAX_PLANES = 3;
    public const int maxNukePlanes = 1;

    private const int StartingAttempts = 50;
    private const int AttemptsPerTile = 10;
    private const int MilitaryPerThreatLevel = 5;
    private const float MilitaryInterval = 0.5f;
    private const float HelicopterThreat = 5;
    private const float NukeThreat = 12;

    /// <summary>
    /// Each pool keeps the array it is given on first use, so the prefabs must be set before then;
    /// a different array assigned later does not reach it.
    /// </summary>
    public NonHostileVehicle[] nonHostilePrefabs = [];
    public MilitaryVehicle[] hostilePrefabs = [];
    public Helicopter[] helicopterPrefabs = [];
    public MilitaryVehicle[] ghostPrefabs = [];
    public PlaneVehicle[] planePrefabs = [];

    private float militarySpawnTime;

    public VehiclePool<NonHostileVehicle> Civilians => field ??= new(Owner, nonHostilePrefabs, CivilianReach, parkingRow: 3);
    public VehiclePool<MilitaryVehicle> Military => field ??= new(Owner, hostilePrefabs, MilitaryReach, parkingRow: 0);
    public VehiclePool<MilitaryVehicle> Ghosts => field ??= new(Owner, ghostPrefabs, MilitaryReach, parkingRow: 0);
    public VehiclePool<Helicopter> Helicopters => field ??= new(Owner, helicopterPrefabs, reach: 350, parkingRow: 6);
    public VehiclePool<PlaneVehicle> Planes => field ??= new(Owner, planePrefabs, reach: 800, parkingRow: 6);

    public int activeNonHostileCount => Civilians.Active.Count;
    public int activeHostileCount => Military.Active.Count + Ghosts.Active.Count;
    public int activeHelicopterCount => Helicopters.Active.Count;
    public int activePlaneCount => Planes.Active.Count;
    /// <summary>
    /// Counts the bombers in flight and not the parked ones, so a new raid has to wait until the
    /// last bomber is parked.
    /// </summary>
    public int nukePlaneCount => Planes.Count(static plane => plane.CarriesNuke);

    protected override int StartOrder => -100;

    /// <summary>
    /// The step picks how long the timer must have run. NukeStep caps it, so with three entries
    /// step 5 reads the last one, at index 2.
    /// </summary>
    private bool IsNukeDue =>
        GameData.threatLevel > NukeThreat && nukePlaneCount < maxNukePlanes &&
        GameData.manhattanProjectTimer > RemoteConfigData.MahattanProjectStart[NukeStep(GameData.manhattanProjectStep)];

    public void SpawnStartingVehicles(List<Tile> tiles, TileLocation playerTileLocation, Vector3 playerLocation, bool CanSpawnNonHostile)
    {
        for (int i = 0; CanSpawnNonHostile && i < StartingAttempts; i++)
        {
            SpawnNonHostileVehicle(tiles, playerTileLocation, playerLocation, firstSpawn: true);
        }
    }

    public void SpawnVehiclesOnTiles(List<Tile> tiles, TileLocation playerTileLocation, Vector3 playerLocation, bool SpawnNonHostile)
    {
        for (int i = 0; SpawnNonHostile && i < AttemptsPerTile; i++)
        {
            SpawnNonHostileVehicle(tiles, playerTileLocation, playerLocation, firstSpawn: true);
        }
    }

    public void MyUpdate(
        List<Tile> tiles, TileLocation playerTileLocation, Vector3 playerLocation, float threatLevel, SceneObject playerTransform,
        bool CanSpawnNonHostile, bool canSpawnHelis, bool canSpawnGhosts)
    {
        var player = playerLocation.OnGround();
        // The pools step before the counts are read, so that a place freed by parking can be
        // filled in the same frame.
        Military.Update(tiles, player, playerTransform);
        Ghosts.Update(tiles, player, playerTransform);
        Civilians.Update(tiles, player, playerTransform);
        Helicopters.Update(tiles, player, playerTransform);
        Planes.Update(tiles, player, playerTransform);

        // Each soldier that the threat allows takes a civilian's place.
        int allowance = MilitaryPerThreatLevel * (int)threatLevel;
        // At threat 3.9 the allowance is 15, which leaves room for 35 civilians. From threat 10 on
        // no civilian is sent in here, but those already out drive on until they are parked.
        if (CanSpawnNonHostile && activeNonHostileCount < MAX_NON_HOSTILE_VEHICLES - allowance)
        {
            SpawnNonHostileVehicle(tiles, playerTileLocation, player, firstSpawn: false);
        }

        if (activeHostileCount < Math.Min(allowance, MAX_HOSTILE_VEHICLES) && (militarySpawnTime -= Time.Delta) <= 0)
        {
            bool placed = canSpawnGhosts
                ? SpawnGhost(tiles, playerTileLocation, player, playerTransform, firstSpawn: false, ignorePlayerTransform: false)
                : SpawnHostileVehicle(tiles, playerTileLocation, player, playerTransform, firstSpawn: false, ignorePlayerTransform: false);
            // A failed attempt leaves the time at or below zero, so the next frame tries again.
            if (placed) militarySpawnTime = MilitaryInterval;
        }

        if (!canSpawnHelis) return;
        // The count is compared with a fraction, so threat 5 allows none, 5.1 one, 6.5 two, and
        // anything above 9 all five.
        if (activeHelicopterCount < MathF.Min(MAX_HELICOPTERS, GameData.threatLevel - HelicopterThreat)) SpawnHelicopter(player);
        if (activePlaneCount < MAX_PLANES) SpawnPlane(player);
        if (IsNukeDue) SpawnNukePlane(player);
    }

    public void ClearAllCars()
    {
        // Parking keeps the vehicles for reuse; the spawn timer and the nuke step are not reset.
        Military.ParkAll();
        Civilians.ParkAll();
        Helicopters.ParkAll();
        Planes.ParkAll();
        Ghosts.ParkAll();
    }

    public void RemoveNonHostileCars() => Civilians.ParkAll();

    protected override void OnStart()
    {
        Civilians.Warm();
        Military.Warm();
        Ghosts.Warm();
        Helicopters.Warm();
        Planes.Warm();
    }

    // The list may have been replaced by a shorter one since the step was counted.
    private static int NukeStep(int step) => Math.Min(step, RemoteConfigData.MahattanProjectStart.Length - 1);
}
