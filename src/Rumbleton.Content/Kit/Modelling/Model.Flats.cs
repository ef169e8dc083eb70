namespace Rumbleton.Content.Kit.Modelling;

// The flat, one-sided shapes. They have no outline and keep their colour from top to foot.
public sealed partial class Model
{
    /// <summary>An upright rectangle that faces +z: a window, a door, a sign.</summary>
    public Shape Quad(Colour colour, Xyz at, double width, double height)
    {
        float x = (float)width / 2, y = (float)height / 2;
        return Flat(colour, at, Vectors.Forward, [new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)]);
    }

    /// <summary>A level rectangle: a lawn, a line of road paint.</summary>
    public Shape Floor(Colour colour, Xyz at, double width, double depth) => Quad(colour, at, width, depth).Turn(-90, 0, 0);

    /// <summary>A level ellipse: a pond, a manhole. <see cref="Shape.Turn"/> it by 90 about x to face +z.</summary>
    public Shape Disc(Colour colour, Xyz at, double width, double? depth = null)
    {
        var reach = new Vector3((float)width / 2, 0, (float)(depth ?? width) / 2);
        int sides = 2 * Sides(MathF.Max(reach.X, reach.Z));
        return Flat(colour, at, Vectors.Up,
            [.. Enumerable.Range(0, sides).Select(i => Rotations.Yaw(360f * i / sides).Rotate(Vectors.Forward) * reach)]);
    }

    /// <summary>Any convex, flat face, seen from the side that <paramref name="facing"/> points to.</summary>
    public Shape Face(Colour colour, Xyz facing, params Xyz[] corners) =>
        Flat(colour, 0, facing.Vector.Unit(), [.. corners.Select(corner => corner.Vector)]);

    private Shape Flat(Colour colour, Xyz at, Vector3 normal, Vector3[] corners)
    {
        var surface = new Surface();
        foreach (var corner in corners) surface.Add(corner, normal);
        for (int i = 2; i < corners.Length; i++) surface.Triangle(0, i - 1, i);
        return Add(colour, at, surface.Moved(at)).Even().NoInk();
    }
}
