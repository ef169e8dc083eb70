/*
 * Declares the floor patterns for grass, stubble and moss, mostly by passing different colours to
 * a few shared painters: Tufts, Yard, Winding, Furrows and Pool. The painters add flat shapes to
 * the model on numbered layers, where a higher number covers a lower one. Tufts and Yard both
 * scatter their flowers through Specks. Winding, Pool and Tufts are public because Courts draws
 * with them too, so a change to one of these shows in towns, castles and mines as well.
 */
using static Rumbleton.Content.Fantasy.Tinctures;
using static Rumbleton.Content.Kit.Worlds.Terrain;

namespace Rumbleton.Content.Fantasy.Ground;

/// <summary>The ground of villages, farms and woods.</summary>
internal static class Fields
{
    public static readonly Colour Sward = Colour.Hex(0x78B44E);
    public static readonly Colour Trodden = Colour.Hex(0xCFAE7C);

    private static readonly Colour Stubble = Colour.Hex(0xA3B356);
    private static readonly Colour Moss = Colour.Hex(0x2A7F86);
    private static readonly Colour Loam = Colour.Hex(0x96634A);

    public static readonly GroundDesign Green = Plot("Green", Sward, m => Tufts(m, Sward, White, Sun));
    public static readonly GroundDesign Dooryard = Plot("Dooryard", Sward, m => Yard(m, Trodden, Pink, White));
    public static readonly GroundDesign Track = Plot("Track", Sward, m => Winding(m, Trodden));
    public static readonly GroundDesign Millpond = Plot("Millpond", Sward, span: 2, markings: m =>
        Pool(m, Water, Water.Lighter(0.35f), Trodden));

    public static readonly GroundDesign Pasture = Plot("Pasture", Stubble, m => Tufts(m, Stubble, Red, White));
    public static readonly GroundDesign Farmyard = Plot("Farmyard", Stubble, m => Yard(m, Trodden, Straw, Red));
    public static readonly GroundDesign Drove = Plot("Drove", Stubble, m => Winding(m, Trodden));
    public static readonly GroundDesign Wheat = Plot("Wheat", Stubble, m => Furrows(m, Straw, OldStraw.Darker(0.1f)));
    public static readonly GroundDesign Lavender = Plot("Lavender", Stubble, m => Furrows(m, Violet.Lighter(0.2f), Leaf.Darker()));
    public static readonly GroundDesign Kale = Plot("Kale", Sward, m => Furrows(m, Leaf, Loam));

    public static readonly GroundDesign Glade = Plot("Glade", Moss, m => Tufts(m, Moss, Faerie, Pink));
    public static readonly GroundDesign Dell = Plot("Dell", Moss, m => Yard(m, Moss.Lighter(0.16f), Faerie, Candle));
    public static readonly GroundDesign Trail = Plot("Trail", Moss, m => Winding(m, Colour.Hex(0x6C6BB8)));
    public static readonly GroundDesign Mere = Plot("Mere", Moss, span: 2, markings: m =>
        Pool(m, Teal.Lighter(0.15f), Faerie, Plum, glow: 0.6));

    public static readonly GroundDesign RuneCircle = Plot("RuneCircle", Moss, span: 2, markings: m =>
    {
        // Bars 20 long and 10 from the centre, turned by 45 degrees each, form two crossed
        // squares. Their corners lie 14.1 out, between the dark disc's edge at 14 and the glowing
        // one's at 14.7.
        m.Around(8, _ => m.Floor(Faerie, OnLayer(3, 0, 10), 20, 0.5).Glow());
        m.Disc(Plum.Darker(0.3f), OnLayer(2), 28);
        m.Disc(Faerie, OnLayer(1), 29.4).Glow();
    });

    /// <summary>A path that sways from side to side, and meets its neighbours in the middle of the north and south edges.</summary>
    public static void Winding(Model m, Colour colour)
    {
        const int Steps = 8;
        // Consecutive faces share an edge, so the path has no gaps. The sine is zero at steps 0
        // and 8, which centres both ends, and the sway peaks at 1.2 at step 2, where the sides are
        // at x -2.8 and 5.2.
        for (int step = 0; step < Steps; step++)
            m.Face(colour, Vectors.Up, Edge(step, -1), Edge(step, 1), Edge(step + 1, 1), Edge(step + 1, -1));

        // Taking step as a double keeps step / Steps from being cut to a whole number.
        static Xyz Edge(double step, int side) =>
            OnLayer(2, 1.2 * Math.Sin(Math.Tau * step / Steps) + 4 * side, (step / Steps - 0.5) * Across);
    }

    public static void Pool(Model m, Colour deep, Colour shallow, Colour bank, double glow = 0)
    {
        // Each size is the width of the shallow water: 25 gives a deep part of 20 and a bank of
        // 27.6. Sizes must stay above 5, or the deep part vanishes.
        foreach (var (x, z, size) in ((int, int, int)[])[(0, 3, 25), (-10, 8, 17), (11, 6, 15)])
        {
            m.Disc(deep, OnLayer(3, x, z), size - 5).Glow(glow);
            m.Disc(shallow, OnLayer(2, x, z), size).Glow(glow);
            m.Disc(bank, OnLayer(1, x, z), size + 2.6);
        }
    }

    /// <summary>
    /// Needs at least one flower colour, as Specks takes a remainder by their count. Naming a
    /// colour twice makes it commoner: Scree's Granite, Granite, Sun gives six grey specks and two
    /// yellow ones.
    /// </summary>
    public static void Tufts(Model m, Colour ground, params Colour[] flowers)
    {
        Specks(m, OnLayer(2), 20, 8, flowers);
        m.Strew(OnLayer(1), 14, 14, 2, 6, ground.Lighter(0.08f));
    }

    /// <summary>Flowers or pebbles over a square, each too small to need more than four corners.</summary>
    private static void Specks(Model m, Xyz middle, double side, int count, Colour[] colours)
    {
        // Specks advance evenly in z while x jumps by 0.38 of the side and wraps round. With side
        // 20 and count 8 the first two fall at (-10, -8.75) and (-2.4, -6.25) from the middle.
        for (int i = 0; i < count; i++)
            m.Floor(colours[i % colours.Length], middle + (side * (i * 0.38 % 1 - 0.5), 0, side * ((i + 0.5) / count - 0.5)),
                0.75, 0.75);
    }

    /// <summary>Bare earth before a door.</summary>
    private static void Yard(Model m, Colour earth, params Colour[] flowers)
    {
        Specks(m, OnLayer(3, -6, 8), 5, 5, flowers);
        // The path covers z 5 to 11 and the disc below ends at 7.5, so they overlap and need
        // separate layers.
        m.Floor(earth, OnLayer(2, 0, 8), 3.6, 6);
        m.Disc(earth, OnLayer(1, 0, 2), 13, 11);
    }

    /// <summary>Ridges of a crop, low enough to wade through.</summary>
    private static void Furrows(Model m, Colour crop, Colour soil)
    {
        // Ridges 2.5 wide stand 3.2 apart, which leaves 0.7 of soil between them. Each reaches
        // from 0.35 below ground to 0.95 above, so no gap shows underneath.
        m.Along((-8, Level, 0), (8, Level, 0), 6, row =>
            m.Box(crop.Lighter(row % 2 * 0.12f), (0, 0.3, 0), (2.5, 1.3, 19), round: 0.55));
        m.Floor(soil, OnLayer(1), 20.4, 20.4);
    }
}
