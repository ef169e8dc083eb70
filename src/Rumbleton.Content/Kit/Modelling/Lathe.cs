namespace Rumbleton.Content.Kit.Modelling;

/// <summary>Spins a profile about the vertical axis.</summary>
internal static class Lathe
{
    public static Surface Build(List<Point> profile, int sides)
    {
        var surface = new Surface();
        foreach (var (place, normal) in profile)
        {
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                surface.Add(new(place.X * sin, place.Y, place.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
            }
        }

        return surface.Skin(profile.Count, sides);
    }

    /// <summary>Part of a circle, between two latitudes in degrees.</summary>
    public static IEnumerable<Point> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180);
            return new Point(centre + new Vector2(cos, sin) * radius, new(cos, sin));
        });

    /// <summary>Gives each point the normal between those of the lines that meet there.</summary>
    public static List<Point> Smooth(Vector2[] points) =>
    [
        .. points.Select((point, i) =>
        {
            var along = (Direction(i - 1, i) + Direction(i, i + 1)).Unit();
            return new Point(point, point.X == 0 ? new(0, i == 0 ? -1 : 1) : new(along.Y, -along.X));

            Vector3 Direction(int from, int to) => from < 0 || to == points.Length ? default : new Vector3(points[to] - points[from], 0).Unit();
        }),
    ];

    /// <summary>A place on the profile, as radius and height, and the way that the surface faces there.</summary>
    public readonly record struct Point(Vector2 Place, Vector2 Normal);
}
