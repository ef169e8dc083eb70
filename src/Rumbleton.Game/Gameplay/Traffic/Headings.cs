using static Rumbleton.Game.Gameplay.World.RoadInfo;

namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>The geometry of the road grid's four headings.</summary>
internal static class Headings
{
    public static Vector3 Ahead(this Direction heading) => Step(heading);

    public static Vector3 Kerbside(this Direction heading) => Vector3.Cross(Vectors.Up, heading.Ahead());

    public static bool IsLeftOf(this Direction heading, Direction before) => heading.Ahead() == -before.Kerbside();

    /// <summary>The yaw that points a vehicle's front, its -z, this way.</summary>
    public static float Yaw(this Direction heading) => heading switch
    {
        Direction.NORTH => 180,
        Direction.SOUTH => 0,
        Direction.EAST => 270,
        _ => 90,
    };
}
