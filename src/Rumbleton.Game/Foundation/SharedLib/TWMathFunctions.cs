using System.Globalization;

namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Points in a plane, angles in degrees, and grouped digits.</summary>
public static class TWMathFunctions
{
    public static string NumberCoder(int yourNum, string seperater) =>
        yourNum.ToString("N0", CultureInfo.InvariantCulture).Replace(",", seperater);

    /// <summary>Turns p about o, from +x towards +y.</summary>
    public static Vector2 RotatePoint(Vector2 p, Vector2 o, float d)
    {
        var (sin, cos) = Math.SinCos(d * (double)Scalar.ToRadians);
        var arm = p - o;
        return new((float)(o.X + cos * arm.X - sin * arm.Y), (float)(o.Y + sin * arm.X + cos * arm.Y));
    }

    public static float DistanceBetweenPoints(Vector2 p1, Vector2 p2) => MathF.Sqrt((float)DistanceBetweenPointsSqr(p1, p2));

    public static double DistanceBetweenPointsSqr(Vector2 p1, Vector2 p2) => Math.Pow(p1.X - p2.X, 2) + Math.Pow(p1.Y - p2.Y, 2);

    /// <summary>The direction of p1 as seen from p2, from -180 to 180.</summary>
    public static double AngleBetweenTwoPoints(Vector2 p1, Vector2 p2) =>
        p1 == p2 ? 0 : Math.Atan2(p1.Y - p2.Y, p1.X - p2.X) * 180 / Math.PI;

    public static float RadiansToDegrees(float p) => p / MathF.PI * 180;

    public static float DegreesToRadians(float p) => p * MathF.PI / 180;

    /// <param name="progress">A percentage. Outside 0 to 100 the curve carries on.</param>
    public static Vector2 bezierCurvePoint(Vector2 p1, Vector2 p2, Vector2 p3, float progress)
    {
        float t = progress / 100;
        return Vector2.Lerp(Vector2.Lerp(p1, p2, t), Vector2.Lerp(p2, p3, t), t);
    }
}
