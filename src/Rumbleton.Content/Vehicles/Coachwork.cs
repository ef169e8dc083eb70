namespace Rumbleton.Content.Vehicles;

/// <summary>The pieces that vehicles are made of.</summary>
internal static class Coachwork
{
    public static readonly Colour Olive = Colour.Hex(0x6F9A3C);
    public static readonly Colour Navy = Colour.Hex(0x2C3A8C);
    public static readonly Colour Tyre = Colour.Hex(0x2E2A4A);
    public static readonly Colour Lamp = Colour.Hex(0xFFF2A8);
    public static readonly Colour Alarm = Colour.Hex(0xFF3030);

    public static readonly Xyz Lengthways = (0, 0, 1);
    public static readonly Xyz Sideways = (1, 0, 0);

    /// <summary>A pair of fat wheels at each z, whose outer faces are this far apart.</summary>
    public static void Wheels(this Model m, double track, double radius, params double[] axles)
    {
        foreach (double z in axles)
        {
            m.Mirror(() =>
            {
                // Made large and shrunk, because at its own size a wheel would be given only six sides.
                m.Cylinder(Tyre, (track / 2 - 0.9, radius, z), (track / 2, radius, z), 2.3).Scale((1, radius / 2.3, radius / 2.3));
                m.Disc(Trim, (track / 2 + 0.03, radius, z), radius).Turn(0, 0, -90);
            });
        }
    }

    public static void CartWheels(this Model m, double track, double radius, params double[] axles)
    {
        foreach (double z in axles)
        {
            m.Mirror(() => m.At((track / 2 - 0.25, radius, z), turned: (0, 0, -90), describe: () =>
            {
                m.Cylinder(Wood.Darker(0.4f), (0, -0.25, 0), (0, 0.25, 0), radius);
                m.Disc(Sand, (0, 0.28, 0), radius * 1.4);
                m.Around(3, _ => m.Floor(Wood, (0, 0.32, 0), radius * 1.4, 0.25));
            }));
        }
    }

    /// <summary>A glasshouse under a painted roof, standing on a body at this height.</summary>
    public static void Cabin(this Model m, Colour roof, Xyz foot, Xyz size)
    {
        Vector3 extent = size;
        m.Box(Glass, foot + (0, extent.Y / 2 - 0.2, 0), size, round: 0.4, taper: 0.8).Fade(DarkGlass, foot + (0, extent.Y * 1.2, 0), foot);
        m.Box(roof, foot + (0, extent.Y - 0.15, 0), (extent.X * 0.86, 0.5, extent.Z * 0.84), round: 0.25);
        m.Box(roof, foot + (0, extent.Y / 2 - 0.2, -0.1), (extent.X + 0.1, extent.Y, 0.45), round: 0.1).Taper(0.8, 1).NoInk();
    }

    /// <summary>Headlamps, tail lamps and bumpers for a body of this width that runs between two z.</summary>
    public static void Lamps(this Model m, double width, double height, double front, double back)
    {
        m.Ball(Lamp, (width * 0.3, height, front - 0.15), (0.95, 0.95, 0.6)).Glow().NoInk().Mirrored();
        m.Quad(Red, (width * 0.28, height, back - 0.03), 0.8, 0.45).Turn(0, 180, 0).Glow(0.7).Mirrored();
        foreach (double z in (double[])[front, back]) m.Box(Steel, (0, 0.95, z), (width * 0.95, 0.55, 0.6), round: 0.25).NoInk();
    }

    /// <summary>A row of windows along both sides.</summary>
    public static void Windows(this Model m, double width, double height, double from, double to, int count, double size = 1.2) =>
        m.Along((0, height, from), (0, height, to), count, _ => m.Quad(DarkGlass, (width / 2 + 0.03, 0, 0), size, size).Turn(0, 90, 0).Mirrored());

    /// <summary>Two slanted, burning eyes on a face that looks along +z: the mark of everything that means harm.</summary>
    public static void Scowl(this Model m, Xyz at, double apart, double size = 1, Colour? colour = null) => m.Mirror(() =>
        m.At(at + (apart / 2, 0, 0), scaled: size, describe: () =>
            m.Slab(colour ?? Alarm, 0, 0.4, (-0.6, -0.35), (0.6, -0.35), (0.7, 0.55), (-0.6, 0)).Glow().Ink(0.4)));

    /// <summary>The army's badge, lying level.</summary>
    public static void Roundel(this Model m, Xyz at, double size)
    {
        m.Disc(Ink, at, size);
        m.At(at + (0, 0.04, 0), scaled: size / 2, describe: () =>
            m.Around(5, _ => m.Face(Sun, (0, 1, 0), 0, (0.24, 0, 0.33), (0, 0, 0.95), (-0.24, 0, 0.33)).Glow(0.5)));
    }

    /// <summary>A level pair of wings from the right one's (x, z) outline.</summary>
    public static void Wings(this Model m, Colour colour, Xyz at, Colour tips, double tipsFrom, params (double X, double Z)[] outline) =>
        m.Slab(colour, at, 0.55, outline).Turn(90, 0, 0).Band(tips, tipsFrom, 99, Sideways).Even().Mirrored();

    /// <summary>An upright fin along the body, from its (z, y) outline.</summary>
    public static Shape Fin(this Model m, Colour colour, Xyz at, params (double Z, double Y)[] outline) =>
        m.Slab(colour, at, 0.5, outline).Turn(0, -90, 0);

    /// <summary>A red and a blue lamp that whirl round each other.</summary>
    public static VehicleDesign.Piece Beacon(Xyz at) => new("Beacon", at, m =>
    {
        m.Ball(Alarm, (0.75, 0.3, 0), 1.5).Glow().Ink(0.5);
        m.Ball(Colour.Hex(0x38B6FF), (-0.75, 0.3, 0), 1.5).Glow().Ink(0.5);
    })
    { Spin = (0, 9, 0) };
}
