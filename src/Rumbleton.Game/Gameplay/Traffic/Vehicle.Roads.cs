using static Rumbleton.Game.Gameplay.World.RoadInfo;

namespace Rumbleton.Game.Gameplay.Traffic;

// Following the road grid from junction to junction.
public abstract partial class Vehicle
{
    /// <summary>How far a lane lies from the middle of its road.</summary>
    public const float CAR_WIDTH = 4.2f;

    private const float JunctionReach = 2 * CAR_WIDTH;
    private const float TurnLength = 10;
    private const float GiveWaySeconds = 0.3f;

    /// <summary>Seconds after which a driver stops waiting for cross traffic, which may well be waiting for him.</summary>
    private const float Patience = 2.5f;

    /// <summary>Long enough for any queue to move on, unless what heads it is stuck.</summary>
    private const float QueuePatience = 8;

    private float heldTime;

    public Direction currentDirection { get; private set; }
    public Direction prevDirection { get; private set; }
    public bool turning { get; private set; }
    public RoadInfo? previousJunction { get; private set; }

    public RoadInfo? targetJunction
    {
        get;
        private set => (previousJunction, field) = (field, value);
    }

    /// <summary>How far to the right of the road's middle this vehicle keeps.</summary>
    protected virtual float Lane => 0;

    public static Tile? GetTileAt(TileLocation loc, List<Tile> tiles) => Tile.At(loc, tiles);

    public static Vector3 GetBezier(Vector3 start, Vector3 mid, Vector3 end, float perc) => Vectors.Curve(start, mid, end, perc);

    /// <summary>The next junction this way, on the current tile or the one beyond it.</summary>
    public static RoadInfo? GetTargetJunction(Direction direction, RoadInfo currentJunction, Tile? currentTile, List<Tile> tiles)
    {
        if (currentTile is null) return null;
        var step = direction.Ahead();
        return currentTile.GetNextJunction(direction, currentJunction)
            ?? GetTileAt(currentTile.location.Add(new((int)step.X, (int)step.Z)), tiles)?.GetNextJunction(direction, currentJunction);
    }

    public Tile? GetCurrentTile(List<Tile> tiles) => GetTileAt(TileLocation.At(Owner.Position), tiles);

    /// <summary>Pulls out of the junction that the vehicle stands on.</summary>
    protected void JoinRoad(RoadInfo junction, Tile tile, List<Tile> tiles, Vector3 playerLocation)
    {
        currentDirection = junction.GetStartDirection(playerLocation);
        Owner.LocalRotation = Rotations.Yaw(currentDirection.Yaw());
        Owner.Position += currentDirection.Kerbside() * Lane;
        targetJunction = GetTargetJunction(currentDirection, junction, tile, tiles);
        previousJunction = null;
    }

    protected bool HasReached(RoadInfo junction) => Vector3.Dot(junction.location - Owner.Position, currentDirection.Ahead()) < JunctionReach;

    protected void TakeExit(RoadInfo junction, Direction exit, List<Tile> tiles)
    {
        (prevDirection, currentDirection) = (currentDirection, exit);
        targetJunction = GetTargetJunction(exit, junction, GetCurrentTile(tiles), tiles);
        turning = exit != prevDirection;
        if (turning) StartRoutine(TurnCar(junction));
    }

    /// <summary>Whether a vehicle ahead holds this one up for this frame. Nothing does so for good.</summary>
    protected bool MustWait()
    {
        const float SameWay = 0.7f;
        if (!IsVehicleInFront(out var ahead))
        {
            heldTime = 0;
            return false;
        }

        heldTime += Time.Delta;
        bool queueing = Vector3.Dot(ahead.Collider.Owner.Forward, Owner.Forward) > SameWay;
        return heldTime < (queueing ? QueuePatience : Patience);
    }

    /// <summary>The angles of a level vehicle at this yaw, written so that blending towards them turns the shorter way.</summary>
    protected Vector3 AnglesNear(float yaw)
    {
        float current = Owner.LocalAngles.Y;
        return new(0, current + Scalar.AngleBetween(current, yaw), 0);
    }

    private IEnumerator<Wait> TurnCar(RoadInfo prevJunction)
    {
        bool left = currentDirection.IsLeftOf(prevDirection);
        for (float waited = 0; left && turning && waited < Patience && IsSomethingInIntersection(prevJunction); waited += GiveWaySeconds)
        {
            yield return Wait.Seconds(GiveWaySeconds);
        }

        var targetPos = prevJunction.location + currentDirection.Ahead() * JunctionReach + currentDirection.Kerbside() * Lane;
        var midPoint = prevJunction.location + prevDirection.Kerbside() * Lane;
        Vector3 startPos = Owner.Position, startRotation = Owner.LocalAngles, targetRotation = AnglesNear(currentDirection.Yaw());
        for (float turnTime = 0; turning && turnTime < 1;)
        {
            if (!MustWait())
            {
                turnTime += Time.Delta * speed / TurnLength;
                Owner.Position = left && Lane > 0
                    ? GetBezier(startPos, midPoint, targetPos, turnTime)
                    : Vectors.Blend(startPos, targetPos, turnTime);
                Owner.LocalAngles = Vectors.Blend(startRotation, targetRotation, turnTime);
            }

            yield return Wait.EndOfFrame;
        }

        turning = false;
    }
}
