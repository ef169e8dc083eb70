namespace Rumbleton.Content.Monsters.Rigging;

/// <summary>The features that most monsters share. Each is stood on the front of a shape, at an (x, y) there.</summary>
public static class Faces
{
    public static readonly Colour Throat = Colour.Hex(0x6E1238);
    public static readonly Colour Tongue = Colour.Hex(0xFF7C9C);
    public static readonly Colour Ivory = Colour.Hex(0xFFFBEF);

    /// <summary>Two eyes, at x and -x.</summary>
    public static void Eyes(this Model m, Shape face, (double X, double Y) at, EyeStyle style)
    {
        var right = face.On(at).Vector;
        m.Eye(right, style, side: 1);
        m.Eye(right with { X = -right.X }, style, side: -1);
    }

    /// <summary>One eye anywhere, looking along +z: on a stalk, or alone in a face (side 0).</summary>
    public static void Eye(this Model m, Xyz at, EyeStyle style, int side = 0) => m.At(at, () =>
    {
        double width = style.Size, height = width * style.Tallness, slope = side * style.Anger * 0.45;
        double gaze = -side * width * 0.07, low = -height * 0.07;
        var eye = m.Ball(style.White, 0, (width, height, width * 0.62)).Glow(0.55).Ink(0.55);
        if (style.Iris is { } iris) eye.Patch(iris, (gaze, low), (width * 0.62, height * 0.6), glow: 0.6);
        eye.Patch(Ink, (gaze, low), (width * style.Pupil, height * (style.Iris is null ? 0.52 : 0.42)));
        eye.Patch(White, (gaze + width * 0.11, low + height * 0.11), (width * 0.17, width * 0.17), glow: 1);

        if (style.Lid is { } lid)
        {
            m.Dome(lid, 0, (width * 1.1, width * 1.1, width * 1.1)).Turn(-38 + style.Droop * 45, 0, slope * 50)
                .Scale((1, style.Tallness, 0.72)).Even().Ink(0.4);
        }

        if (style.Brow is not { } brow) return;
        double top = height * 0.5, reach = width * 0.5, forward = width * 0.2;
        m.Tube(
            brow, width * style.BrowWeight, width * style.BrowWeight,
            (-reach, top - reach * slope, forward - side * reach * -0.2), (0, top + width * 0.06, forward),
            (reach, top + reach * slope, forward - side * reach * 0.2))
            .Ink(0.6);
    }, turned: (-style.Recline, side * style.Splay, 0));

    /// <summary>An open mouth with a tongue, grinning when <paramref name="smile"/> is positive.</summary>
    public static Shape Mouth(this Shape face, double y, double width, double height, double smile = 0.5) => face
        .Patch(Ink, (0, y), (width + 0.3, height + 0.3), squareness: 0.35, smile: smile)
        .Patch(Throat, (0, y), (width, height), squareness: 0.35, smile: smile)
        .Patch(Tongue, (0, y - height * 0.27), (width * 0.42, height * 0.42));

    /// <summary>A pair of teeth at x and -x, which point up, or down when the length is negative.</summary>
    public static void Fangs(this Model m, Shape face, (double X, double Y) at, double length, double radius = 0.45)
    {
        var root = face.On(at);
        m.Cone(Ivory, root, root + (0, length, Math.Abs(length) * 0.3), radius).Even().Ink(0.45).Mirrored();
    }

    /// <summary>A row of claws or toes, side by side about a point and reaching one way.</summary>
    public static void Claws(this Model m, Xyz at, Xyz reach, double spread, int count = 3, double radius = 0.5, Colour? colour = null) =>
        m.Along(at + (-spread, 0, 0), at + (spread, 0, 0), count, _ => m.Cone(colour ?? Ivory, 0, reach, radius).Ink(0.6));
}
