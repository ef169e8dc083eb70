namespace Rumbleton.Content.Monsters.Rigging;

/// <summary>The parts that scaled, finned and winged monsters share.</summary>
public static class Anatomy
{
    /// <summary>An upright fin that runs fore and aft, from its (z, y) outline about a point.</summary>
    public static Shape Keel(this Model m, Colour colour, Xyz at, double thickness, params (double Z, double Y)[] outline) =>
        m.Slab(colour, at, thickness, outline).Turn(0, -90, 0);

    /// <summary>A row of teeth, which point up, or down when the length is negative.</summary>
    public static void ToothRow(this Model m, Xyz from, Xyz to, int count, double length, double radius = 0.45) =>
        m.Along(from, to, count, _ => m.Cone(Faces.Ivory, 0, (0, length, 0), radius).Even().Ink(0.4));

    /// <summary>The same spike at each of some points.</summary>
    public static void Spines(this Model m, Colour colour, Xyz reach, double radius, params Xyz[] roots)
    {
        foreach (var root in roots) m.Cone(colour, root, root + reach, radius).Ink(0.7);
    }

    /// <summary>A belly of broad plates on the front of a trunk.</summary>
    public static Shape Plated(this Shape trunk, Colour colour, double y, double width, double height)
    {
        trunk.Patch(colour, (0, y), (width, height), squareness: 0.2);
        foreach (double row in (double[])[-0.24, 0, 0.24])
            trunk.Patch(colour.Darker(0.22f), (0, y + row * height), (width * (0.92 - Math.Abs(row) * 0.5), 0.25),
                squareness: 0.8, smile: 0.3);
        return trunk;
    }

    /// <summary>A lower jaw with a tongue and teeth, which reaches forward from its hinge and hangs open by some degrees.</summary>
    public static void LowerJaw(this Rig rig, Colour colour, Xyz hinge, Xyz size, double gape, int teeth = 2) =>
        rig.Bone(Bones.Jaw, Bones.Head, hinge, m => m.At(hinge, () =>
        {
            double width = size.Vector.X, depth = size.Vector.Y, length = size.Vector.Z;
            m.Box(colour, (0, -depth / 2, length / 2 - 0.5), (width, depth, length + 1), round: depth * 0.48)
                .Patch(Faces.Throat, (0, length * 0.42), (width * 0.78, length * 0.96), Side.Top, squareness: 0.6)
                .Patch(Faces.Tongue, (0, length * 0.52), (width * 0.4, length * 0.6), Side.Top);
            m.Ball(Faces.Throat, (0, 0.3, length * 0.2), (width * 0.8, 2.6, length * 0.55)).Even().NoInk();
            m.Mirror(() => m.ToothRow((width * 0.37, -0.3, length * 0.55), (width * 0.3, -0.3, length * 0.86), teeth, 1.3, 0.4));
        }, turned: (gape, 0, 0)));

    /// <summary>A thick thigh over a three-clawed foot on the ground.</summary>
    public static void Haunch(this Model m, Colour skin, Xyz hip, double girth, Colour? claws = null)
    {
        double x = hip.Vector.X + 0.4, z = hip.Vector.Z;
        m.Capsule(skin, hip, (x, 1.9, z - 0.2), girth, girth * 0.62);
        m.Box(skin, (x, 0.9, z + 0.9), (girth * 1.55, 1.8, girth * 2), round: 0.8);
        m.Claws((x, 0.75, z + 0.6 + girth), (0, -0.3, 1.5), spread: girth * 0.45, colour: claws);
    }

    /// <summary>A sea bird's thin shank and its three-toed paddle, this far from the middle.</summary>
    public static void WebbedFoot(this Model m, Colour colour, double x)
    {
        m.Capsule(colour, (x, 4, 0), (x, 1, 0), 0.8);
        m.Slab(colour, (x, 0.55, 0), 1.1, (-0.9, -1), (0.9, -1), (2.3, 4.4), (0.9, 3.9), (0, 5.2), (-0.9, 3.9), (-2.3, 4.4))
            .Even().Turn(90, 14, 0);
    }

    /// <summary>A right wing of skin, drawn flat about its shoulder: an arm to the wrist, and a finger from there to each tip.</summary>
    public static void WebbedWing(this Model m, Colour bone, Colour skin, Colour edge, (double X, double Y) wrist,
        params (double X, double Y)[] tips)
    {
        List<(double X, double Y)> outline = [(0, 0), wrist];
        foreach (var (tip, next) in tips.Zip([.. tips.Skip(1), (X: 0, Y: -2.5)]))
        {
            outline.Add(tip);
            foreach (var (along, scallop) in ((double, double)[])[(0.25, 0.16), (0.5, 0.21), (0.75, 0.16)])
            {
                outline.Add((
                    double.Lerp(double.Lerp(tip.X, next.X, along), wrist.X, scallop),
                    double.Lerp(double.Lerp(tip.Y, next.Y, along), wrist.Y, scallop)));
            }
        }

        outline.Add((0, -2.5));
        Xyz joint = (wrist.X, wrist.Y, 0);
        m.Slab(skin, 0, 0.4, [.. outline]).Fade(edge, joint, (tips[^1].X, tips[^1].Y, 0)).Glow(0.65);
        m.Capsule(bone, 0, joint, 0.9, 0.7);
        foreach (var (x, y) in tips) m.Cone(bone, joint, (x, y, 0), 0.55, 0.25).Ink(0.5);
        m.Cone(Faces.Ivory, joint, joint + (-0.3, 2.1, 0), 0.55).Ink(0.6);
    }
}
