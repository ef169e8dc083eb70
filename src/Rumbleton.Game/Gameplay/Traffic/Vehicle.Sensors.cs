/*
 * Answers what is near a vehicle with rays and sphere probes against the layer masks. The front is
 * the -z side, so a bearing of 180, measured from Owner.Forward, looks ahead. Steering and waiting
 * rely on these answers, which change nothing themselves.
 */
namespace Rumbleton.Game.Gameplay.Traffic;

// What a vehicle can see.
public abstract partial class Vehicle
{
    private const float BumperGap = 4.5f;
    private const float WhiskerAngle = 10;
    private const float WhiskerLength = 18;
    private const float SideGap = 4;
    private const float JunctionMiddle = 2;
    private const float JunctionRadius = 10;
    private const float NearbyRadius = 20;

    /// <summary>A ray along the ground itself would hit or miss what stands on it by a rounding error.</summary>
    private const float RayLift = 0.1f;

    private float HalfLength => boxCollider.Size.Z / 2;

    /// <summary>
    /// The ray starts at the vehicle's centre, so half its length is added: a box 8 long with range
    /// 4 needs a ray of 8.
    /// </summary>
    public bool IsSomethingInFront(bool checkSides, float range) =>
        Feels(180, HalfLength + range) || (checkSides && (CornerFeels(-1) || CornerFeels(1)));

    public static bool IsSomethingInIntersection(RoadInfo junction) =>
        Probe.AnyWithin(junction.location, JunctionMiddle, GameLayers.VehicleCollisionMask);

    public bool IsSomethingInFrontLeft() => Feels(180 - WhiskerAngle, WhiskerLength);

    public bool IsSomethingInFrontRight() => Feels(180 + WhiskerAngle, WhiskerLength);

    public bool IsSomethingToLeft() => Feels(-90, HalfLength + SideGap);

    /// <summary>
    /// Tests vehicles alone, so a building or prop never makes a driver wait.
    /// </summary>
    public bool IsVehicleInFront(out RayHit hit) =>
        Probe.Ray(Owner.Position + Vectors.Up, -Owner.Forward, HalfLength + BumperGap, GameLayers.VehicleCollisionMask, out hit);

    public bool HostileVehicleNear() => Probe.AnyWithin(Owner.Position, NearbyRadius, GameLayers.HostileVehicleCollisionMask);

    /// <summary>
    /// False after JoinRoad until the first exit is taken, since previousJunction is null till
    /// then.
    /// </summary>
    public bool OnJunction() => previousJunction is { } junction && Vector3.Distance(junction.location, Owner.Position) < JunctionRadius;

    public bool CanSeePlayer(Vector3 playerLocation)
    {
        // The eye sits at the front edge, one unit up, and only buildings block its view.
        var eye = Owner.ToWorldPoint(new(0, 1, -HalfLength));
        return !Probe.Ray(eye, playerLocation - eye, Vector3.Distance(eye, playerLocation), GameLayers.BuildingCollisionMask, out _);
    }

    private static bool Feels(Vector3 origin, Vector3 direction, float length) =>
        Probe.Ray(origin, direction, length, GameLayers.VehicleAndBuildingCollisionMask, out _);

    /// <summary>
    /// Flattening the direction keeps the ray level when the vehicle is pitched.
    /// </summary>
    private bool Feels(float bearing, float length) =>
        Feels(Owner.Position + Vectors.Up * RayLift, Rotations.Yaw(bearing).Rotate(Owner.Forward.OnGround()), length);

    private bool CornerFeels(int side) =>
        Feels(Owner.ToWorldPoint(new(side * boxCollider.Size.X / 2, 1, -HalfLength)), -Owner.Forward, BumperGap);
}
