/*
 * Runs an army ground vehicle in two stages. Drive follows the junctions until the monster is in
 * range, then sets targetingPlayer, which stays set until SetStartValues clears it. From then on
 * Attack steers freely: a ranged vehicle halts to shoot, and any other speeds up to ram. While
 * turning is set, the base class's turn routine moves the vehicle and Drive is skipped.
 */
namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Drives the roads towards the monster, then leaves them to shoot at it or to ram it.</summary>
public sealed class MilitaryVehicle : ArmedVehicle
{
    private const float Clearance = 4;
    private const float Acceleration = 10;

    /// <summary>Within this share of its range, a vehicle fires even with something in its way.</summary>
    private const float PointBlank = 0.75f;

    public float attackSpeed = 20;
    public bool canTurnOnSpot;

    /// <summary>A vehicle that is not ranged rams.</summary>
    public bool ranged = true;

    public bool shootsRockets;

    private float currentSpeed;

    public MilitaryVehicle() => (turnSpeed, range) = (1, 45);

    public bool targetingPlayer { get; private set; }

    /// <summary>Seconds for which the road ahead has been blocked.</summary>
    public float stuckTime { get; private set; }

    public static float ramDamage => Defended(RemoteConfigData.EnemyRamDamage);
    public static float RocketDamage => Defended(RemoteConfigData.EnemyRocketDamage);

    public override void SetStartValues(RoadInfo spawnSpot, Tile StartTile, List<Tile> tiles, Vector3 playerLocation)
    {
        JoinRoad(spawnSpot, StartTile, tiles, playerLocation);
        (targetingPlayer, currentSpeed, stuckTime) = (false, speed, 0);
        Owner.Layer = GameLayers.HOSTILE_VEHICLE_LAYER;
    }

    public override bool MyUpdate(List<Tile> tiles, Vector3 playerLocation, SceneObject playerTransform)
    {
        if (targetJunction is not { } junction) return false;

        // The touch test comes first so that it runs for ranged vehicles too, and a ram lands
        // before the wreck starts to smoulder.
        if (ExplodeIfTouched(playerLocation) && !ranged) Ram(playerTransform);
        if (hasExploded) return Smoulder();

        if (targetingPlayer) Attack(playerLocation);
        else if (!turning) Drive(junction, tiles, playerLocation);
        return true;
    }

    public static void StartRocket(Rocket m) => m.PlaySoon();

    public void ShootRocket(Vector3 playerLocation) =>
        Fire(FXManager.Instance.GetRocket(), StartRocket, RocketDamage, GetTarget(playerLocation));

    private void Ram(SceneObject player)
    {
        // A negative z in the player's own space counts as behind. A ram from the front hurts only
        // while CanSpawnPumpkins is set.
        bool fromBehind = player.ToLocalPoint(Owner.Position).Z < 0;
        if (!fromBehind && !GameData.CanSpawnPumpkins) return;
        GameData.Hurt(ramDamage, Owner.Position);
        GameData.HitFromBehind = true;
    }

    private void Attack(Vector3 playerLocation)
    {
        float distance = Vector3.Distance(Owner.Position, playerLocation);
        // With range 45, it fires through obstacles below 33.75 units. From there to 45 it needs a
        // clear front, and otherwise drives closer.
        if (ranged && distance < range && (distance < PointBlank * range || !IsSomethingInFront(checkSides: false, Clearance)))
        {
            if (Reload()) Shoot(playerLocation);
            if (canTurnOnSpot) RotateTowardsPlayer(playerLocation);
            return;
        }

        // Speed builds by 10 a second from the road speed, even in frames where an obstacle then
        // stops the move.
        if (currentSpeed < attackSpeed) currentSpeed += Acceleration * Time.Delta;
        if (IsSomethingInFront(checkSides: true, Clearance)) return;
        RotateTowardsPlayer(playerLocation);
        MoveForward(currentSpeed);
    }

    private void Shoot(Vector3 playerLocation)
    {
        if (shootsRockets) ShootRocket(playerLocation);
        else ShootMissile(playerLocation);
    }

    private void Drive(RoadInfo junction, List<Tile> tiles, Vector3 playerLocation)
    {
        // Only a rammer needs a line of sight that no building cuts, since it must drive the way
        // itself.
        if (Vector3.Distance(Owner.Position, playerLocation) < range && (ranged || CanSeePlayer(playerLocation)))
        {
            targetingPlayer = true;
            // Both vehicle layers are in VehicleCollisionMask, so other vehicles still sense this
            // one, but HostileVehicleNear no longer counts it.
            Owner.Layer = GameLayers.NON_HOSTILE_VEHICLE_LAYER;
        }

        bool blocked = IsSomethingInFront(checkSides: false, Clearance);
        stuckTime = blocked ? stuckTime + Time.Delta : 0;
        if (!blocked) MoveForward(speed);
        if (HasReached(junction)) TakeExit(junction, junction.GetNewHostileDirection(currentDirection, playerLocation), tiles);
    }
}
