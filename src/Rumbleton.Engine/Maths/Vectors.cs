namespace Rumbleton.Engine.Maths;

/// <summary>The world's directions (+x east, +y up, +z north) and arithmetic on points.</summary>
public static class Vectors
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The point <paramref name="t"/> of the way from one point to another, never beyond either.</summary>
    public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    /// <summary>A point on the quadratic curve that is pulled towards <paramref name="middle"/>.</summary>
    public static Vector3 Curve(Vector3 start, Vector3 middle, Vector3 end, float t) =>
        Blend(Blend(start, middle, t), Blend(middle, end, t), t);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + (to - from).Unit() * most;

    /// <summary>The same direction at length one; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The point straight below or above, at height zero.</summary>
    public static Vector3 OnGround(this Vector3 point) => point with { Y = 0 };

    /// <summary>Blends direction and length apart, which curves round the origin. In line with the origin it goes straight.</summary>
    public static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        var axis = Vector3.Cross(from.Unit(), to.Unit());
        if (axis.LengthSquared() < 1e-8f) return Blend(from, to, t);
        float angle = MathF.Atan2(axis.Length(), Vector3.Dot(from.Unit(), to.Unit())) * Scalar.Clamp01(t);
        return Quaternion.CreateFromAxisAngle(axis.Unit(), angle).Rotate(from.Unit()) * Scalar.Blend(from.Length(), to.Length(), t);
    }
}
