/*
 * Brings vehicles in one at a time, cars onto the roads and aircraft from a distance. A road spawn
 * draws a tile, asks FindSpot for a place on it that is near enough, unseen and free, and only
 * then takes a vehicle from its pool and hands it to Place. That order matters, because taking a
 * vehicle already makes it active, and without a place it would be stepped with no start values.
 * Aircraft need no tile and start from EntryPoint. How many may be out is left to the caller.
 */
namespace Rumbleton.Game.Gameplay.Traffic;

// Where and when a vehicle may come in. An attempt that finds no place changes nothing.
public sealed partial class VehicleManager
{
    private const float CivilianReach = 150;
    /// <summary>
    /// Kept below CivilianReach, beyond which the pool parks a civilian, so that a new one is not
    /// lost at once: placed at 144, it has 6 units in hand.
    /// </summary>
    private const float CivilianSpawnLimit = 145;
    private const float MilitaryReach = 200;
    private const float Spacing = 6;
    private const float AircraftEntry = 300;

    /// <summary>From this threat on, the army comes from ahead of the monster.</summary>
    private const float AmbushThreat = 2;

    private const int FirstPlayWithRockets = 6;

    private readonly List<Tile> candidates = [];

    /// <summary>
    /// A first spawn drops two rules, as it may use the monster's own tile and a spot in plain
    /// view. The distance limit and the spacing hold in both cases.
    /// </summary>
    public void SpawnNonHostileVehicle(List<Tile> tiles, TileLocation playerTileLocation, Vector3 playerLocation, bool firstSpawn)
    {
        var tile = PickTile(tiles, firstSpawn ? null : playerTileLocation, aheadOf: null);
        if (FindSpot(tile, playerLocation, CivilianReach, CivilianSpawnLimit, firstSpawn) is not { } spot) return;
        Place(Civilians.Take(static _ => true), spot, tile!, tiles, playerLocation);
    }

    public bool SpawnHostileVehicle(
        List<Tile> tiles, TileLocation playerTileLocation, Vector3 playerLocation, SceneObject playerTransform,
        bool firstSpawn, bool ignorePlayerTransform)
    {
        bool anywhere = ignorePlayerTransform || GameData.threatLevel < AmbushThreat;
        var tile = PickArmyTile(tiles, playerTileLocation, anywhere ? null : playerTransform);
        // A parked vehicle that may be sent goes first. Otherwise Make draws among the templates
        // that suit the threat and refuses afterwards if a player with fewer than six plays drew a
        // rocket carrier. It does not draw again, so with one such template out of two, about half
        // of those attempts place nothing.
        return FindSpot(tile, playerLocation, MilitaryReach, MilitaryReach, firstSpawn) is { } spot &&
            Place(Military.Reuse(IsFairToSend) ?? Military.Make(SuitsThreat, IsFairToSend), spot, tile!, tiles, playerLocation);
    }

    public bool SpawnGhost(
        List<Tile> tiles, TileLocation playerTileLocation, Vector3 playerLocation, SceneObject playerTransform,
        bool firstSpawn, bool ignorePlayerTransform)
    {
        var tile = PickArmyTile(tiles, playerTileLocation, ignorePlayerTransform ? null : playerTransform);
        return FindSpot(tile, playerLocation, MilitaryReach, MilitaryReach, firstSpawn) is { } spot &&
            Place(Ghosts.Reuse(SuitsThreat) ?? Ghosts.Make(static _ => true), spot, tile!, tiles, playerLocation);
    }

    public bool SpawnHelicopter(Vector3 playerLocation)
    {
        if (Helicopters.Take(SuitsThreat) is not { } helicopter) return false;
        helicopter.MyEnable();
        helicopter.SetStartHelicopterValues(EntryPoint(playerLocation), playerLocation);
        return true;
    }

    /// <summary>
    /// Only the lower threat bound counts here, so planes keep coming above their maxThreatValue.
    /// Bombers are left out because they wait for their own timer.
    /// </summary>
    public bool SpawnPlane(Vector3 playerLocation) =>
        Launch(Planes.Take(static plane => !plane.CarriesNuke && plane.minThreatValue <= GameData.threatLevel), playerLocation);

    public bool SpawnNukePlane(Vector3 playerLocation)
    {
        var bomber = Planes.Reuse(static plane => plane.CarriesNuke);
        if (bomber is null) Log.Info($"GameData.runTimer = {GameData.runTimer}");
        bomber ??= Planes.Make(plane => plane == Array.Find(planePrefabs, static template => template.CarriesNuke));
        if (!Launch(bomber, playerLocation)) return false;

        // Reached only after a launch; a failed one keeps both timer and step, so the bomber stays
        // due.
        GameData.manhattanProjectTimer = 0;
        GameData.manhattanProjectStep = NukeStep(GameData.manhattanProjectStep + 1);
        return true;
    }

    public bool IsVehicleAtLocation(Vector3 location) => Civilians.HasOneWithin(Spacing, location) || Military.HasOneWithin(Spacing, location);

    private static bool SuitsThreat(Vehicle vehicle) => vehicle.Suits(GameData.threatLevel);

    // One rocket is enough to end a beginner's run.
    private static bool IsFairToSend(MilitaryVehicle vehicle) =>
        SuitsThreat(vehicle) && (!vehicle.shootsRockets || SaveData.TotalPlays >= FirstPlayWithRockets);

    /// <summary>
    /// A random point on a circle of 300 around the monster, inside the helicopters' reach of 350,
    /// so that an arrival is not parked at the next update.
    /// </summary>
    private static Vector3 EntryPoint(Vector3 playerLocation) =>
        playerLocation + Rotations.Yaw(Dice.Game.Range(0, 360)).Rotate(Vectors.Forward * AircraftEntry);

    private static bool Launch(PlaneVehicle? plane, Vector3 playerLocation)
    {
        plane?.MyEnable();
        plane?.SetStartPlaneValues(EntryPoint(playerLocation), playerLocation);
        return plane is not null;
    }

    private static bool Place(Vehicle? vehicle, RoadInfo spot, Tile tile, List<Tile> tiles, Vector3 playerLocation)
    {
        if (vehicle is null) return false;
        vehicle.Owner.Position = spot.location;
        vehicle.SetStartValues(spot, tile, tiles, playerLocation);
        vehicle.MyEnable();
        return true;
    }

    /// <summary>
    /// With a single tile, leaving out the monster's own would leave none, so the army takes it
    /// whatever its direction.
    /// </summary>
    private Tile? PickArmyTile(List<Tile> tiles, TileLocation playerTileLocation, SceneObject? aheadOf) =>
        tiles.Count == 1 ? tiles[0] : PickTile(tiles, playerTileLocation, aheadOf);

    private Tile? PickTile(List<Tile> tiles, TileLocation? except, SceneObject? aheadOf)
    {
        candidates.Clear();
        foreach (var tile in tiles)
        {
            if (tile.location != except && (aheadOf is null || tile.IsInFrontOfPlayer(aheadOf))) candidates.Add(tile);
        }

        return candidates.Count == 0 ? null : Dice.Game.Pick(candidates);
    }

    private RoadInfo? FindSpot(Tile? tile, Vector3 playerLocation, float range, float limit, bool firstSpawn)
    {
        if (tile?.GetVechileSpawnSpot(playerLocation, range) is not { } spot) return null;
        float distance = Vector3.Distance(spot.location, playerLocation);
        bool unseen = firstSpawn || Sight.IsBeyond(spot.location, distance);
        return distance < limit && unseen && !IsVehicleAtLocation(spot.location) ? spot : null;
    }
}
