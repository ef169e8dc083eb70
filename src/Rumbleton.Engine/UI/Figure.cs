namespace Rumbleton.Engine.UI;

/// <summary>A flat shape bounded by closed loops of points, about one unit across: a letter, a star, an arrow.</summary>
public sealed class Figure(params Vector2[][] loops)
{
    public IReadOnlyList<Vector2[]> Loops => loops;

    public UiBox Bounds { get; } = loops.SelectMany(loop => loop).ToArray() is [_, ..] points
        ? new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))
        : default;

    /// <summary>From each corner's x and y in turn.</summary>
    public static Figure Polygon(params float[] corners) => new(corners.Chunk(2).Select(pair => new Vector2(pair)).ToArray());

    /// <summary>A star one unit across, with a point straight up and its notches at this fraction of its radius.</summary>
    public static Figure Star(int points, float waist) => new(
        Enumerable.Range(0, 2 * points)
            .Select(i => Vector2.Transform(new Vector2(0, i % 2 == 0 ? 0.5f : waist / 2), Matrix3x2.CreateRotation(i * MathF.PI / points)))
            .ToArray());

    /// <summary>An arrow one unit long, turned anticlockwise from pointing right.</summary>
    public static Figure Arrow(float degrees)
    {
        Vector2[] half = [new(-0.5f, 0.15f), new(0, 0.15f), new(0, 0.44f), new(0.5f, 0)];
        Vector2[] loop = [.. half, .. half[..^1].Reverse().Select(point => point with { Y = -point.Y })];
        return new Figure(loop).Transformed(Matrix3x2.CreateRotation(degrees * Scalar.ToRadians));
    }

    public Figure Transformed(Matrix3x2 by) =>
        new([.. loops.Select(loop => loop.Select(point => Vector2.Transform(point, by)).ToArray())]);
}
