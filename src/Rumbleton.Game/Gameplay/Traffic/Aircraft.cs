/*
 * Supplies the per-frame moves that flying vehicles are built from. Enter sets height and heading
 * once, Approach steers in with a front ray and two whisker rays, and SideStep slides left while
 * that side is clear.
 */
namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Flies at the monster, feeling its way round towers, and circles it once in range.</summary>
public abstract class Aircraft : ArmedVehicle
{
    protected const float LowAltitude = 20;

    private const float RotorSpeed = 1080;
    private const float Clearance = 10;
    private const float Swerve = 8;

    public SceneObject? rotor;

    /// <summary>Aircraft do not use the roads.</summary>
    public sealed override void SetStartValues(RoadInfo spawnSpot, Tile StartTile, List<Tile> tiles, Vector3 playerLocation) { }

    protected void Enter(Vector3 location, float altitude, Vector3 playerLocation)
    {
        Owner.Position = location with { Y = altitude };
        Owner.LocalRotation = Rotations.Yaw(BearingOf(playerLocation));
    }

    protected void SpinRotor(Vector3 axis) => rotor?.Rotate(axis * RotorSpeed * Time.Delta);

    protected void SideStep()
    {
        if (!IsSomethingToLeft()) Owner.Translate(new(-speed * Time.Delta, 0, 0));
    }

    protected void Approach(Vector3 playerLocation)
    {
        bool left = IsSomethingInFrontLeft(), right = IsSomethingInFrontRight();
        if (!IsSomethingInFront(checkSides: false, Clearance))
        {
            // A whisker that touches something holds the heading but not the flight, so the craft
            // passes a tower instead of turning into it.
            if (!left && !right) RotateTowardsPlayer(playerLocation);
            MoveForward(speed);
        }
        else if (left && right)
        {
            TurnTowards(-AnglesNear(BearingOf(playerLocation)));
        }
        else if (left || right)
        {
            // The goal stays 8 degrees ahead of the current yaw, so at turnSpeed 4 the craft
            // swings about 32 degrees a second.
            TurnTowards(Owner.LocalAngles + Vectors.Up * (left ? Swerve : -Swerve));
        }
    }
}
