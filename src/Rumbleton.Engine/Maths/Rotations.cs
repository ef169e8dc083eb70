namespace Rumbleton.Engine.Maths;

/// <summary>Rotations in degrees, applied about z, then x, then y. A positive yaw turns clockwise seen from above.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vectors.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Scalar.ToRadians);

    /// <summary>The rotation whose +z points along <paramref name="forward"/>, kept as upright as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Unit();
        if (z == Vector3.Zero) return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vectors.Up, z).Unit();
        if (x == Vector3.Zero) x = MathF.Abs(z.X) < 0.9f ? Vector3.Cross(Vector3.Cross(z, Vectors.Right), z).Unit() : Vectors.Forward;
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The three angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        double size = x * x + y * y + z * z + w * w;
        double sinPitch = 2 * (w * x - y * z) / size;

        // Looking straight up or down, yaw and roll turn about one axis: call it all yaw.
        if (Math.Abs(sinPitch) > 0.9999999) return new(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

        return new(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (w * y + x * z), size - 2 * (x * x + y * y))),
            Degrees(Math.Atan2(2 * (w * z + x * y), size - 2 * (x * x + z * z))));
    }

    // Rounded so that an angle set as 90 reads back as 90, and one set as 0 does not read 359.99999.
    private static float Degrees(double radians) => Scalar.Wrap((float)Math.Round(double.RadiansToDegrees(radians), 4), 360);
}
