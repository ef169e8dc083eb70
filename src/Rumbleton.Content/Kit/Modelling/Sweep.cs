/*
 * Builds a tube as a stack of rings that all have the same number of vertices. Build walks the
 * curve in even steps of t, asks CurveAt for each centre and for the direction through it, and
 * adds the rings in order from the first point to the last, as a grid for Skin. It needs at least
 * two points.
 */
namespace Rumbleton.Content.Kit.Modelling;

/// <summary>Draws a circle along a smooth curve, and rounds off both ends.</summary>
internal static class Sweep
{
    public static Surface Build(Vector3[] points, float radius, float endRadius, int sides, int stepsBetweenPoints)
    {
        var surface = new Surface();
        int steps = (points.Length - 1) * stepsBetweenPoints;
        var across = Rotations.Look(points[1] - points[0]).Rotate(Vectors.Right);
        for (int step = 0; step <= steps; step++)
        {
            float t = (float)step / stepsBetweenPoints;
            Vector3 centre = CurveAt(points, t), along = (CurveAt(points, t + 0.02f) - CurveAt(points, t - 0.02f)).Unit();
            // Carried from ring to ring, so that the tube does not twist.
            across = (across - along * Vector3.Dot(across, along)).Unit();
            float size = float.Lerp(radius, endRadius, (float)step / steps);
            foreach (float latitude in (float[])(step == 0 ? [-90, -45, 0] : step == steps ? [0, 45, 90] : [0]))
            {
                var (lift, reach) = float.SinCosPi(latitude / 180);
                for (int side = 0; side < sides; side++)
                {
                    var normal = Rotations.About(along, 360f * side / sides).Rotate(across) * reach + along * lift;
                    surface.Add(centre + normal * size, normal);
                }
            }
        }

        // One ring for each of the steps + 1 centres, and two more at each end for the caps: 4
        // steps make 5 + 4 = 9 rings.
        return surface.Skin(steps + 5, sides);
    }

    /// <summary>A Catmull-Rom curve, which passes point n at t = n.</summary>
    private static Vector3 CurveAt(Vector3[] points, float t)
    {
        // The last point belongs to the segment before it: with 4 points, t = 3 gives i = 2 and a
        // local t of 1, which lands on c.
        int i = Math.Clamp((int)t, 0, points.Length - 2);
        Vector3 b = points[i], c = points[i + 1];
        Vector3 a = i > 0 ? points[i - 1] : 2 * b - c, d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        t -= i;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
