/*
 * Draws the grounds of garden and park lots as a base colour with mostly flat markings on top.
 * OnLayer sets a marking's height, and a higher layer covers a lower one, so a border is a larger
 * shape on a layer beneath and not a line of its own. Mow, Path, Bed and Pool draw parts that the
 * designs put together. The front of a lot is toward plus z, where paths and entries run out. The
 * colours stay above the designs, because the Plot calls read them while the class is being set
 * up.
 */
using static Rumbleton.Content.Kit.Worlds.Terrain;

namespace Rumbleton.Content.City.Ground;

/// <summary>The ground of gardens and parks.</summary>
internal static class Greens
{
    private static readonly Colour Turf = Grass.Darker(0.11f);
    private static readonly Colour Mown = Grass.Darker(0.05f);
    private static readonly Colour Lush = Colour.Hex(0x5CBB6A);
    private static readonly Colour Gravel = Colour.Hex(0xDCC59E);
    private static readonly Colour Soil = Colour.Hex(0x96634A);
    private static readonly Colour Water = Colour.Hex(0x3FAEE6);
    /// <summary>
    /// FlowerBeds takes Blooms[i] for each of its four beds, so this needs at least four colours.
    /// </summary>
    private static readonly Colour[] Blooms = [Pink, Sun, White, Coral];

    public static readonly GroundDesign Lawn = Plot("Lawn", Turf, Mow);

    public static readonly GroundDesign FrontGarden = Plot("FrontGarden", Turf, m =>
    {
        // Along includes both ends, so the four stones lie at z 5, 6.67, 8.33 and 10. Its points
        // carry the layer, which is why the stones themselves are placed at 0.
        m.Along(OnLayer(2, 0, 5), OnLayer(2, 0, 10), 4, _ => m.Floor(Gravel, 0, 2.6, 1.3));
        Bed(m, -4.6, 6.6, 4.4, 1.8);
        Mow(m);
    });

    public static readonly GroundDesign Driveway = Plot("Driveway", Turf, m =>
    {
        // Covers x 2.5 to 8.5, where the Driveway lot in Suburb parks its car.
        m.Floor(Pavement.Darker(0.06f), OnLayer(2, 5.5, 6), 6, 10);
        m.Floor(Gravel, OnLayer(2, -3, 7), 2.2, 8);
        Mow(m);
    });

    public static readonly GroundDesign PoolGarden = Plot("PoolGarden", Turf, m =>
    {
        Pool(m, -2.5, 6.2, 10, 5);
        Mow(m);
    });

    public static readonly GroundDesign Allotment = Plot("Allotment", Turf, m =>
        m.Along((-7.5, 0, 2.5), (2.5, 0, 2.5), 4, row =>
        {
            // Positions in here are relative to the row. The rows are 3.33 apart and the soil is
            // 2.4 wide, which leaves 0.93 of turf between them.
            m.Along((0, 0, -4.8), (0, 0, 4.8), 5, _ => m.Dome(row % 2 == 0 ? Leaf : Orange, OnLayer(1), 1.5));
            m.Floor(Soil, OnLayer(1), 2.4, 12.5);
        }));

    public static readonly GroundDesign TennisCourt = Plot("TennisCourt", Turf, m =>
    {
        // The half turn completes the court: one centre line runs from z 0 to 4.6 and its twin to
        // -4.6, and the net gets a face each way.
        m.Around(2, _ =>
        {
            m.Floor(White, OnLayer(4, 0, 2.3), 0.25, 4.6);
            m.Floor(White, OnLayer(4, 0, 4.6), 10, 0.25);
            m.Quad(Trim, (0, 0.6, 0), 11.5, 1.3);
        });
        m.Floor(Sky.Darker(0.1f), OnLayer(3), 10, 17);
        m.Floor(White, OnLayer(2), 10.6, 17.6);
        m.Floor(Coral.Lighter(0.15f), OnLayer(1), 14, 20.5);
    });

    public static readonly GroundDesign Pitch = Plot("Pitch", Turf, span: 2, markings: m =>
    {
        m.Floor(White, OnLayer(4), 28, 0.35);
        // Just under layer 4, so that the halfway line crosses it, yet above the white disc on
        // layer 3, which shows as a ring 0.35 wide.
        m.Disc(Lush, OnLayer(4) - (0, 0.015, 0), 8);
        m.Disc(White, OnLayer(3), 8.7);
        m.Around(2, _ =>
        {
            // The grass and the white beneath both end at z 19, so the box has lines on three
            // sides, and the pitch's own border closes the fourth.
            m.Floor(Lush, OnLayer(4, 0, 16.2), 12, 5.6);
            m.Floor(White, OnLayer(3, 0, 16), 12.7, 6);
        });
        // Eight bands of 4.75 make 38, and their middles are 4.75 apart, so they meet without
        // gaps.
        m.Along(OnLayer(2, 0, -16.625), OnLayer(2, 0, 16.625), 8, band =>
            m.Floor(band % 2 == 0 ? Lush : Lush.Lighter(0.1f), 0, 28, 4.75));
        m.Floor(White, OnLayer(1), 28.7, 38.7);
    });

    public static readonly GroundDesign Footpath = Plot("Footpath", Turf, Path);
    public static readonly GroundDesign ParkPath = Plot("ParkPath", Lush, Path);
    public static readonly GroundDesign Meadow = Plot("Meadow", Lush, Wildflowers);

    public static readonly GroundDesign Clearing = Plot("Clearing", Lush, m =>
    {
        m.Disc(Gravel, OnLayer(4), 20);
        m.Floor(Gravel, OnLayer(3, 0, 8), 5, 6);
        m.Disc(Gravel.Darker(0.12f), OnLayer(2), 21);
    });

    public static readonly GroundDesign Fairground = Plot("Fairground", Lush, span: 2, markings: m =>
    {
        m.Disc(Gravel, OnLayer(4), 40);
        m.Floor(Gravel, OnLayer(3, 0, 19), 8, 6);
        m.Disc(Coral.Lighter(0.3f), OnLayer(2), 42);
    });

    public static readonly GroundDesign FlowerBeds = Plot("FlowerBeds", Lush, m =>
    {
        m.Around(4, i =>
        {
            m.Strew(OnLayer(4, 6, 6), 5, 5, 12, 1.3, Blooms[i], Blooms[i].Lighter(0.4f));
            m.Floor(Leaf.Darker(0.2f), OnLayer(3, 6, 6), 6.6, 6.6);
        });
        m.Floor(Gravel, OnLayer(1), 20.6, 20.6);
    });

    /// <summary>
    /// The three pools share their layers, so water covers any shore it overlaps and they read as
    /// one lake. The ducks turn about (2, 0, 2), the middle of the largest pool.
    /// </summary>
    public static readonly PieceDesign Pond = Plot("Pond", Lush, span: 2, markings: m =>
    {
        m.Strew(OnLayer(4, -9, -7), 8, 6, 6, 1.8, Leaf, Leaf, Pink);
        foreach (var (x, z, size) in ((int, int, int)[])[(2, 2, 31), (-8, -7, 21), (8, 9, 18)])
        {
            m.Disc(Water, OnLayer(3, x, z), size - 4);
            m.Disc(Water.Lighter(0.35f), OnLayer(2, x, z), size);
            m.Disc(Gravel, OnLayer(1, x, z), size + 2.6);
        }
    }).Moving(Motions.Spin((0, -1, 0), 22), (2, 0, 2), m =>
    {
        // One big duck leads, and the small ones follow at 36, 58 and 80 degrees. At radius 8 they
        // stay within the deep water, which reaches 13.5.
        for (int i = 0; i < 4; i++)
            m.At(0, () => m.At((8, 0, 0), () => Duck(m), scaled: i == 0 ? 1.7 : 0.9), turned: (0, i == 0 ? 0 : 14 + 22 * i, 0));
    });

    public static void Pool(Model m, double x, double z, double width, double depth)
    {
        m.Ring(Coral, (x + width / 5, 0, z), 0.8, 0.6);
        // The fade runs on past the far edge, so the pool shows only two thirds of it.
        m.Floor(Water, OnLayer(4, x, z), width, depth).Fade(Water.Lighter(0.45f), (x - width / 2, 0, z), (x + width, 0, z));
        m.Floor(Trim, OnLayer(3, x, z), width + 1.8, depth + 1.8);
    }

    private static void Duck(Model m)
    {
        m.Ball(Sun, (0, 0.4, 0), (1.9, 1.5, 2.6));
        m.Ball(Sun, (0, 1.5, 0.8), 1.3);
        m.Ball(Orange, (0, 1.4, 1.5), (0.8, 0.35, 0.8));
    }

    private static void Mow(Model m) => m.Along(OnLayer(1, -8.25), OnLayer(1, 6.4), 3, _ => m.Floor(Mown, 0, 3.6, Lot.Size));

    private static void Wildflowers(Model m)
    {
        m.Strew(OnLayer(2), 20, 20, 10, 0.8, White, Sun);
        // The patches are 6 wide, so they are strewn over 14 and not 20: 7 + 3 = 10 keeps them
        // within the flowers' field.
        m.Strew(OnLayer(1), 14, 14, 3, 6, Lush.Lighter(0.08f));
    }

    private static void Path(Model m)
    {
        m.Floor(Gravel, OnLayer(2), 10, Across);
        m.Floor(Gravel.Darker(0.12f), OnLayer(1), 11, Across);
        // The beds cover z -3 to 3, which leaves the corners free for the things CommonLots.Walk
        // puts at z -6.5 and 6.5.
        m.Mirror(() => Bed(m, 7.4, 0, 1.8, 6));
    }

    private static void Bed(Model m, double x, double z, double width, double depth)
    {
        m.Strew(OnLayer(4, x, z), width - 0.8, depth - 0.8, 7, 1, Blooms);
        m.Floor(Leaf.Darker(0.2f), OnLayer(3, x, z), width, depth);
    }
}
