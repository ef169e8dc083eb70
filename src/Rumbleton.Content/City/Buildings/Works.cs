/*
 * Draws the industrial buildings, with two helpers for shapes that need arithmetic: Vault for
 * curved roofs and Stack for banded chimneys. Painted gives one design per colour, and Smoking and
 * Moving add smoke or a moving part to a finished design. Smoke and pivot points are given from
 * the ground in the building's own coordinates, so they don't follow when the chimney or mast they
 * belong to is moved.
 */
using static Rumbleton.Content.Kit.Worlds.BuildingDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.City.Buildings;

/// <summary>The buildings of industry.</summary>
internal static class Works
{
    /// <summary>
    /// Read while Factories and later fields are set, so it must stay above them.
    /// </summary>
    private static readonly Colour Brick = Colour.Hex(0xD9634E);

    public static readonly PieceDesign[] Factories =
    [
        .. Painted("Factory", Midrise, [Brick, Sky.Darker(0.15f)], (m, paint) =>
        {
            m.Walls(paint, 18, 7, 14, (0, 0, 1.5)).Windows(1, width: 2.6, height: 3).Door(Steel, width: 5, height: 5).Ledge(Trim)
                .OnTop(() =>
                m.Along((-6, 0.3, 0), (6, 0.3, 0), 3, _ =>
                {
                    // Each tooth is a triangle 6 wide, and three of them 6 apart fill the 18 wide
                    // roof. The pane is turned by 90 to lie on the upright side at x 3, 0.05 clear
                    // of it.
                    m.Slab(paint == Brick ? Teal.Darker(0.1f) : Orange.Lighter(0.1f), 0, 14, (-3, 0), (3, 0), (3, 3.6));
                    m.At((3.05, 1.7, 0), () => m.Pane(0, 12, 2.2), turned: (0, 90, 0));
                }));
            // The smoke below repeats this x and z, with y 0.5 over the chimney's height of 19.
            Stack(m, (-5, 0, -7.2), 19, 1.9);
        }).Select(factory => factory.Smoking((-5, 19.5, -7.2), 3.6)),
    ];

    public static readonly PieceDesign[] Warehouses =
        Painted("Warehouse", Shop, [Teal.Darker(0.08f), Steel, Sky.Darker(0.08f)], (m, paint) =>
        m.Walls(paint == Steel ? Brick : Trim, 15, 6, 18).Cladding(1.5, upright: true)
            .OnSides(_ => m.Window((0, 2.4, 0.05), 6, 4.4, paint)).OnTop(() =>
        {
            // The vault is slightly larger than the walls' half sizes of 7.5 and 9, which makes
            // eaves of 0.4 and 0.3.
            Vault(m, paint, halfWidth: 7.9, rise: 4, halfLength: 9.3);
            m.Along((0, 3.7, -5), (0, 3.7, 5), 2, _ => m.Turned(Steel, 0, (0.7, 0), (0.7, 0.9), (1.2, 1), (0, 1.8)));
        }));

    public static readonly PieceDesign[] Workshops = Painted("Workshop", Shop, [Orange, Sky], (m, paint) =>
    {
        m.Walls(paint, 10, 6.5, 15, (-3.5, 0, 0)).Cladding(1.3).Windows(1, spacing: 4.5).Door(Trim, width: 5.5, height: 4.6)
            .Gable(Steel, 2.6);
        m.Walls(Cream, 7, 10, 9, (5, 0, -2)).Ribbons(2, share: 0.4).FlatRoof(parapet: paint).OnTop(() => m.Cooler(0));
    });

    public static readonly PieceDesign Silos = new BuildingDesign("Silos", Midrise, Steel, m =>
    {
        // The silos are 13, 15 and 17 high. At 4.8 from the centre they stand about 8.3 apart,
        // just more than their width of 8.
        m.Around(3, i =>
        {
            m.Post(Trim, (0, 0, 4.8), 13 + i * 2, 4).Band(Sky, 8, 10);
            m.Dome(Sun, (0, 13 + i * 2, 4.8), (8.2, 5, 8.2));
        });
        m.Walls(Orange, 2.6, 21, 2.6).Hip(Slate, 1.2);
    });

    public static readonly PieceDesign CoolingTower = new BuildingDesign("CoolingTower", Tower, Trim, m =>
    {
        // The outline turns over the rim at 20 and back down inside to 18, where the disc at 18.4
        // closes the mouth.
        m.Turned(Trim, 0, (9, 0), (6.8, 7), (5.6, 14), (6.1, 20), (5.5, 20), (5.2, 18)).Band(Coral, 16, 18);
        m.Disc(Slate, (0, 18.4, 0), 10.8);
    }).Smoking((0, 20, 0), 8);

    public static readonly PieceDesign Refinery = new BuildingDesign("Refinery", Midrise, Steel, m =>
    {
        m.Walls(Slate.Lighter(0.25f), 16, 1, 15);
        m.Capsule(Trim, (-4, 2, -3), (-4, 17, -3), 2.6).Stripes(Teal, 2, share: 0.25);
        m.Capsule(Sun, (3.5, 2, -3.5), (3.5, 11, -3.5), 2.4);
        m.Capsule(Sky, (-3.5, 3.2, 4), (3.5, 3.2, 4), 2.3);
        // Pipe ends lie inside the tanks, so no open end is seen.
        m.Tube(Coral, 0.55, 0.55, (-4, 15, -3), (2, 15.5, -3.5), (3.5, 12, -3.5));
        m.Tube(Coral, 0.55, 0.55, (-4, 10, -3), (-3, 9.5, 3), (-3, 4, 4));
        m.Post(Steel, (6.5, 1, 0.6), 18, 0.5);
    }).Moving(Motions.Rock((9, 0, 12), 0.5), (6.5, 19, 0.6), m => m.Turned(Orange, 0, (0.4, 0), (1.1, 1), (0, 3.6))
        .Fade(Sun, (0, 2.5, 0), 0).Glow());

    public static readonly PieceDesign[] Containers = Painted("Containers", House, [Coral, Teal], (m, paint) =>
    {
        (Colour, Xyz)[] stack =
            [(paint, (-5.4, 0, 0)), (Sky, (0, 0, 1)), (Sun, (5.4, 0, -0.5)), (paint == Teal ? Orange : Violet, (-2.5, 4.6, 0))];
        // The last entry has its foot at 4.6, one container up, and spans x -5 to 0 to rest on the
        // first two. Its colour depends on the paint, so the Teal stack gets Orange and the other
        // Violet.
        foreach (var (colour, foot) in stack)
        {
            m.Walls(colour, 5, 4.6, 14, foot).Cladding(1.25, upright: true)
                .OnTop(() => m.Along((0, 0.04, -5.5), (0, 0.04, 5.5), 8, _ => m.Floor(colour.Darker(0.15f), 0, 4, 0.3)));
        }
    });

    public static readonly PieceDesign Crane = new BuildingDesign("Crane", Midrise, Sun, m =>
    {
        m.Walls(Steel, 8, 1.6, 8);
        m.Trestle(Sun, (0, 1.6, 0), 3.6, 3, 20, bays: 5);
    }).Moving(Motions.Rock((0, 70, 0), 16), (0, 21.6, 0), m =>
    {
        m.Walls(Coral, 4, 3.2, 4).Ribbons(1);
        m.Box(Sun, (0, 3.7, 5), (1.6, 1.2, 24)).Stripes(Slate, 4, axis: (0, 0, 1), share: 0.15);
        m.Box(Steel, (0, 2.6, -5.5), (3, 2.8, 3));
        // The cable runs from -4 up to 3.5, inside the jib, and the load's top at -3.9 covers its
        // lower end. The pivot at 21.6 is the base's 1.6 plus the mast's 20.
        m.Post(Slate, (0, -4, 14), 7.5, 0.1);
        m.Box(Sky, (0, -5.3, 14), (6.5, 2.8, 3));
    });

    public static readonly PieceDesign WaterTower = new BuildingDesign("WaterTower", Shop, Sky, m =>
    {
        m.Trestle(Trim, 0, 8, 5, 11, bays: 2);
        // The tank's outline counts from its foot at 10, but the band's heights count from the
        // ground, so 13.2 to 14.8 lies 3.2 to 4.8 up the tank.
        m.Turned(Sky, (0, 10, 0), (0, 0), (4.6, 1.4), (5, 3), (5, 6)).Band(White, 13.2, 14.8);
        m.Canopy(Coral, Coral.Lighter(0.15f), (0, 16, 0), 5.3, 2.6);
    });

    public static readonly PieceDesign WindTurbine = new BuildingDesign("WindTurbine", Shop, White, m =>
    {
        m.Turned(White, 0, (2.4, 0), (1.3, 1), (0.7, 21)).Band(Go, 1, 4);
        m.Capsule(White, (0, 21.5, -1.8), (0, 21.5, 1.2), 1.2);
    }).Moving(Motions.Spin((0, 0, 1), 3.5), (0, 21.5, 2.4), m => m.At(0, turned: (90, 0, 0), describe: () =>
    {
        m.Ball(Coral, 0, 1.9);
        // Each blade runs outwards along z from 0.2 to 9.8, so the band along that axis from 8
        // colours its tip.
        m.Around(3, _ => m.Ball(White, (0, 0, 5), (1.8, 0.5, 9.6)).Band(Coral, 8, 10, axis: (0, 0, 1)));
    }));

    public static readonly PieceDesign[] Wagons = Painted("Wagon", Hut, [Brick, Teal], (m, paint) =>
    {
        m.Along((0, 0.9, -5), (0, 0.9, 5), 2, _ => m.Box(Slate, 0, (4.8, 1.8, 4), round: 0.8));
        m.Walls(paint, 5.4, 4.6, 17, (0, 1.6, 0)).Cladding(1.7, upright: true).FlatRoof(Slate, paint.Lighter())
            .OnTop(() => m.Along((0, 0, -5.2), (0, 0, 5.2), 3, _ =>
                m.Dome(paint == Teal ? Sand : Slate.Lighter(0.15f), 0, (4.4, 3.4, 6))));
    });

    public static readonly PieceDesign PowerStation = new BuildingDesign("PowerStation", Landmark, Brick, m =>
    {
        m.Walls(Brick, 34, 9, 26).Windows(1, spacing: 4.6, width: 2.2, height: 5.5).FlatRoof()
            .Above(Brick, 30, 6, 12, z: 4).Ribbons(1).FlatRoof(Slate.Lighter(0.3f), Sun).OnTop(() =>
                m.Slab(Sun, (0, 4.4, 0), 1.4, (1.4, 4.4), (-2.8, -0.6), (-0.4, -0.6), (-1.4, -4.4), (2.8, 1), (0.4, 1)).Glow(0.4));
        // Along moves the origin to the roof at 9, so each stack has its foot at 0 and ends at 26.
        // Only the outer two are given smoke, at 26.5.
        m.Along((-10, 9, -7.5), (10, 9, -7.5), 3, _ => Stack(m, 0, 17, 2.6));
    }).Smoking((-10, 26.5, -7.5), 4.5).Smoking((10, 26.5, -7.5), 4.5);

    /// <summary>A curved roof of long sheets, in two shades by turns.</summary>
    private static void Vault(Model m, Colour paint, double halfWidth, double rise, double halfLength)
    {
        // An odd number gives the roof a single middle sheet, and makes the shades on either side
        // of it mirror each other.
        const int Sheets = 11;
        // Walks half an ellipse from the right edge at sheet 0 to the left edge at sheet 11.
        // Taking the sheet as a double allows fractions and avoids integer division, and the 0.1
        // sinks the edges below the wall top.
        Xyz Arc(double sheet, double z) =>
            (halfWidth * double.CosPi(sheet / Sheets), rise * double.SinPi(sheet / Sheets) - 0.1, z);

        for (int i = 0; i < Sheets; i++)
        {
            // The direction at right angles to an ellipse has the two radii swapped, so rise goes
            // with x and halfWidth with y. Half a step gives the sheet's middle: sheet 5 faces
            // straight up.
            Xyz facing = (rise * double.CosPi((i + 0.5) / Sheets), halfWidth * double.SinPi((i + 0.5) / Sheets), 0);
            var colour = i == Sheets / 2 ? Trim : paint.Lighter(i % 2 * 0.14f);
            m.Face(colour, facing, Arc(i, -halfLength), Arc(i, halfLength), Arc(i + 1, halfLength), Arc(i + 1, -halfLength));
        }

        m.Around(2, _ =>
        {
            // The end wall uses the same 12 arc points as the sheets, so its edge meets them
            // exactly; Around adds the other end.
            m.Face(paint.Darker(0.1f), (0, 0, 1), [.. Enumerable.Range(0, Sheets + 1).Select(i => Arc(i, halfLength))]);
            m.Porthole((0, rise * 0.45, halfLength + 0.05), 1.7);
        });
    }

    /// <summary>
    /// Builds a chimney from six tapering bands, light and red by turns, that narrows evenly to 72
    /// percent of its foot radius. With height 19 and radius 1.9 each band is about 3.17 high and
    /// the top radius is about 1.37.
    /// </summary>
    private static void Stack(Model m, Xyz foot, double height, double radius)
    {
        const int Bands = 6;
        // Multiplying by 0.28 first keeps the division out of integers. Each band ends at the
        // radius where the next begins, so the sides run on without a step.
        double Radius(int band) => radius * (1 - 0.28 * band / Bands);
        for (int band = 0; band < Bands; band++)
            m.Turned(band % 2 == 0 ? Trim : Red, foot + (0, height * band / Bands, 0), (Radius(band), 0),
                (Radius(band + 1), height / Bands)).Even();
        // The 1.44 is twice the top's 0.72, as a disc takes its full width; it must change along
        // with the 0.28. Lying 0.1 below the rim, it closes the mouth.
        m.Disc(Slate, foot + (0, height - 0.1, 0), radius * 1.44);
    }
}
