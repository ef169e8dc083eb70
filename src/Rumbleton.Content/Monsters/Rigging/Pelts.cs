namespace Rumbleton.Content.Monsters.Rigging;

/// <summary>Fur, paws and jaws, for the monsters that are animals.</summary>
public static class Pelts
{
    // Locks are many and small, so they can do with fewer sides.
    private const double LockSmoothness = 0.75;

    /// <summary>A lock of fur, or a feather: plump at the root and drawn to a soft point.</summary>
    public static Shape Lock(this Model m, Colour colour, Xyz root, Xyz tip, double radius)
    {
        double usual = m.Smoothness;
        m.Smoothness *= LockSmoothness;
        var shape = m.Capsule(colour, root, tip, radius, radius * 0.22).Ink(0.7);
        m.Smoothness = usual;
        return shape;
    }

    /// <summary>A circle of locks about an upright axis, each reaching so far outward and so far down: a ruff, a cuff, a skirt.</summary>
    public static void Shag(this Model m, Colour colour, Xyz at, double radius, int count, (double Out, double Down) reach, double size) =>
        m.At(at, () => m.Around(count, i => m.Lock(colour, (0, 0, radius), (0, -reach.Down * (1 - i % 2 * 0.22), radius + reach.Out), size)));

    /// <summary>A foot on the ground, with three claws.</summary>
    public static void Paw(this Model m, Colour colour, (double X, double Z) at, double width, Colour? claws = null)
    {
        m.Box(colour, (at.X, width * 0.26, at.Z), (width, width * 0.52, width * 1.25), round: width * 0.25);
        m.Claws((at.X, width * 0.22, at.Z + width * 0.52), (0, -0.3, width * 0.38), width * 0.28, radius: width * 0.14, colour: claws);
    }

    /// <summary>A lower jaw with its tongue.</summary>
    public static Shape Chin(this Model m, Colour colour, Xyz at, Xyz size)
    {
        var (z, width, length) = (at.Vector.Z, size.Vector.X, size.Vector.Z);
        return m.Box(colour, at, size, round: size.Vector.Y * 0.48)
            .Patch(Faces.Throat, (0, z), (width * 0.78, length * 0.85), Side.Top, squareness: 0.5)
            .Patch(Faces.Tongue, (0, z + length * 0.12), (width * 0.42, length * 0.5), Side.Top);
    }

    /// <summary>A wet nose.</summary>
    public static void Nose(this Model m, Colour colour, Xyz at, double width) => m.At(at, () => m
        .Ball(colour, 0, (width * 0.8, width * 0.7, width * 0.7)).Taper(1.45, 1).Ink(0.5)
        .Patch(colour.Lighter(0.7f), (width * 0.14, width * 0.16), (width * 0.3, width * 0.13), glow: 0.6));

    /// <summary>A bared row of square teeth.</summary>
    public static Shape Grin(this Shape face, Colour teeth, double y, double width, double height, double smile)
    {
        face.Patch(Ink, (0, y), (width + 0.4, height + 0.4), squareness: 0.6, smile: smile)
            .Patch(teeth, (0, y), (width, height), squareness: 0.6, smile: smile, glow: 0.6);
        foreach (double share in (double[])[-0.48, 0, 0.48])
            face.Patch(Ink, (share * width / 2, y + smile * share * share), (0.16, height), squareness: 0.5);
        return face;
    }
}
