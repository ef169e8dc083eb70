namespace Rumbleton.Engine.Particles;

/// <summary>Where, in its emitter's space, a particle starts and which way it sets off.</summary>
/// <param name="draw">Takes the dice and how far through its burst the particle is, from 0 to 1.</param>
public sealed class EmitterShape(Func<Dice, float, Ray> draw)
{
    /// <summary>Anywhere within, heading outward.</summary>
    public static EmitterShape Sphere(float radius) => new((dice, _) => Outward(dice.Direction(), radius * dice.Fraction()));

    /// <summary>The upper half of a sphere. A burst is spaced evenly round it, so that it never comes out lopsided.</summary>
    public static EmitterShape Dome(float radius) => new((dice, turn) =>
    {
        float climb = MathF.Asin(dice.Fraction()) * Scalar.ToDegrees;
        return Outward(Rotations.Euler(-climb, turn * 360, 0).Rotate(Vectors.Forward), radius * dice.Fraction());
    });

    /// <summary>On a level circle, heading outward. A burst is spaced evenly round it.</summary>
    public static EmitterShape Ring(float radius) => new((_, turn) => Outward(Rotations.Yaw(turn * 360).Rotate(Vectors.Forward), radius));

    /// <summary>Heading along +z, give or take this many degrees.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new((dice, _) =>
    {
        var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        var aside = new Vector3(cos, sin, 0) * MathF.Sqrt(dice.Fraction());
        return new(aside * radius, (Vectors.Forward + aside * MathF.Tan(degrees * Scalar.ToRadians)).Unit());
    });

    /// <summary>Anywhere within, heading any way.</summary>
    public static EmitterShape Box(float x, float y, float z) => new((dice, _) =>
        new(new Vector3(dice.Range(-x, x), dice.Range(-y, y), dice.Range(-z, z)) / 2, dice.Direction()));

    internal Ray Draw(Dice dice, float turn) => draw(dice, turn);

    /// <summary>A point of a renderer's mesh and its normal, in the world.</summary>
    internal static Ray OnSurface(MeshRenderer renderer, Dice dice)
    {
        var (vertices, indices) = renderer.Mesh.Geometry;
        int first = 3 * dice.Range(0, indices.Length / 3);
        var corner = vertices[indices[first]];
        var onEdge = Vector3.Lerp(vertices[indices[first + 1]].Position, vertices[indices[first + 2]].Position, dice.Fraction());
        var point = Vector3.Lerp(corner.Position, onEdge, MathF.Sqrt(dice.Fraction()));
        return new(renderer.Owner.ToWorldPoint(point), renderer.Owner.Rotation.Rotate(corner.Normal));
    }

    private static Ray Outward(Vector3 direction, float distance) => new(direction * distance, direction);
}
