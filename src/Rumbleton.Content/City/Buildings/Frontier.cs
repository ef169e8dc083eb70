/*
 * Draws the desert's buildings and landmarks, some fixed and some with a moving part. Painted runs
 * one drawing lambda for each colour in a list and returns the designs as an array, and several
 * lambdas compare that colour to vary more than the paint. Moving takes a motion, a pivot and a
 * second drawing whose coordinates start at the pivot, so a pivot has to agree with the height of
 * the fixed part beneath it.
 */
using static Rumbleton.Content.Kit.Worlds.BuildingDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.City.Buildings;

/// <summary>What stands out in the desert.</summary>
internal static class Frontier
{
    /// <summary>
    /// These colours are read while the arrays below are being filled, so they must be declared
    /// above them.
    /// </summary>
    private static readonly Colour Clay = Colour.Hex(0xE98F62);
    private static readonly Colour Rock = Colour.Hex(0xD9704E);

    public static readonly PieceDesign[] Adobes = Painted("Adobe", House, [Clay, Cream, Pink.Lighter(0.1f)], (m, clay) =>
    {
        var rim = clay.Lighter(0.3f);
        // Beams stick out 1 from each wall, starting 2 in from its ends: x -5 to 5 on the 14 side,
        // -4 to 4 on the 12 side. The upper room ends at x 0.5, which leaves the roof clear for
        // the rug from 1.9 to 5.3.
        m.Walls(clay, 14, 5, 12).Windows(1, spacing: 4.2, width: 1.5, height: 1.6, frame: Teal).Door(Teal)
            .FlatRoof(clay.Darker(0.1f), rim)
            .OnSides(length => m.Along((2 - length / 2, 4.3, 0), (length / 2 - 2, 4.3, 0), 4, _ => m.Strut(Wood, 0, (0, 0, 1), 0.3)))
            .OnTop(() => m.Floor(Violet, (3.6, 0.15, 1), 3.4, 5.5).Stripes(Sun, 2, axis: (0, 0, 1)))
            .Above(clay, 7, 4, 7, x: -3, z: -2).Windows(1, width: 1.5, height: 1.6, frame: Teal).Ledge(rim)
            .OnTop(() =>
            {
                // The choice works by comparing colours, so an entry altered in the list but not
                // here would fall through to the skylight, as the lightened pink does.
                if (clay == Clay) m.WaterTank(0);
                else if (clay == Cream) m.SolarPanels((0, 0.3, -1.4), 2);
                else m.Skylight((0, 0.3, 0), 4, 4);
            });
    });

    public static readonly PieceDesign[] Saloons = Painted("Saloon", Shop, [Red, Teal, Violet], (m, paint) =>
    {
        m.Walls(Wood.Lighter(0.25f), 12, 8, 12, (0, 0, -1)).Cladding(1.3).Windows(2).FlatRoof(Sand.Darker(0.15f), paint)
            .OnTop(() => m.Cooler((2, 0, -2))).Chimney(-3.5, -3, 3);
        // A false front that rises to 12.4 before walls only 8 high. Its face lies at about z
        // 5.75, which is why the sign, windows and awning are placed at 5.8.
        m.Slab(paint, (0, 0, 5.3), 0.9, (-6.6, 0), (6.6, 0), (6.6, 10), (3.5, 10), (3.5, 12.4), (-3.5, 12.4), (-3.5, 10), (-6.6, 10));
        m.Quad(Cream, (0, 10.4, 5.8), 5.4, 2);
        m.Along((-3.8, 0, 5.8), (3.8, 0, 5.8), 3, _ =>
            m.Along((0, 2.2, 0), (0, 7, 0), 2, floor => m.Window(0, 1.8, 2.2, lit: floor == 0)));
        m.Awning(Wood, (0, 5.2, 5.8), 13, reach: 2.6);
    });

    public static readonly PieceDesign[] Caravans = Painted("Caravan", Hut, [Teal, Coral], (m, paint) =>
    {
        m.Box(Trim, (0, 3, 0), (11, 4.8, 5.2), round: 1.7).Band(paint, 0, 2.6);
        // A loop is used because both wheels sit at x -1; Around would carry the second one to x
        // 1. The sign of side also turns each hub disc outwards.
        foreach (int side in (int[])[-1, 1])
        {
            m.Cylinder(Ink, (-1, 0.9, side * 1.9), (-1, 0.9, side * 2.7), 1);
            m.Disc(Trim, (-1, 0.9, side * 2.73), 0.45).Turn(side * 90, 0, 0);
        }
        m.Around(2, _ => m.Along((-2.4, 3.4, 2.65), (2.4, 3.4, 2.65), 3, _ => m.Porthole(0, 1.2)));
        m.Skylight((0, 5.3, 0), 2.4, 1.4);
    });

    public static readonly PieceDesign Motel = new BuildingDesign("Motel", Shop, Pink, m =>
    {
        m.Walls(Pink, 18, 8, 8).Windows(2, spacing: 3.2, width: 1.7).Ledge(Teal, 4, reach: 1).FlatRoof(Cream, Teal).OnTop(() =>
        {
            m.Cooler((-5, 0, 0));
            // The outline is an arrow pointing towards positive x. The lower edge of its shaft is
            // at 2.4, so the 2.6 post reaches into it.
            m.Slab(Sun, (3, 3.4, 0), 0.9, (-4, -1), (1, -1), (1, -2.6), (4.5, 0), (1, 2.6), (1, 1), (-4, 1)).Glow(0.5);
            m.Post(Trim, (2, 0, 0), 2.6, 0.35);
        });
    });

    public static readonly PieceDesign[] Mesas = Painted("Mesa", Midrise, [Rock, Clay], (m, stone) =>
    {
        int strata = stone == Rock ? 5 : 3;
        m.Box(stone.Lighter(0.1f), (0, 1, 0), (18, 2.6, 17), round: 1.2, taper: 0.85);
        // Layers are 3 high but rise by 2.6, so they overlap by 0.4 even when turned.
        for (int layer = 0; layer < strata; layer++)
        {
            Xyz size = (14.5 - layer * 1.1 + layer % 2 * 1.2, 3, 13 - layer * 1.2);
            // The remainder gives a fixed but uneven twist: -12, 5, -8, 9 and -4 degrees for
            // layers 0 to 4. The result is the same on each build.
            m.Box(stone.Lighter(layer % 2 * 0.28f), (-layer * 0.5, 3.2 + layer * 2.6, layer % 2 * 0.6), size, round: 0.7, taper: 0.92)
                .Turn(0, layer * 47 % 30 - 12, 0);
        }

        m.Box(stone, (6.4, 3, 5.6), (4, 3.4, 3.6), round: 0.8, taper: 0.7).Turn(0, 40, 0);
        // The height follows the number of layers: 15 for five and 9.8 for three, each 0.1 below
        // the top of the last layer.
        m.Dome(Leaf, (-2, 2 + strata * 2.6, 1), (2.6, 3, 2.6));
    });

    public static readonly PieceDesign OilPump = new BuildingDesign("OilPump", House, Slate, m =>
    {
        m.Walls(Slate.Lighter(0.2f), 6, 1, 15);
        m.Trestle(Sun, (0, 1, 0), 4.4, 1, 7);
        m.Cylinder(Red, (-1.6, 3, -5), (1.6, 3, -5), 2);
        m.Post(Steel, (0, 1, 6.4), 6, 0.2);
    }).Moving(Motions.Rock((16, 0, 0), 2.8), (0, 8.4, 0), m =>
    {
        // The beam is drawn around the pivot at 8.4, just over the trestle's top at 1 + 7 = 8.
        // Raising the trestle means raising the pivot too.
        m.Box(Teal, 0, (1.3, 1.3, 12));
        m.Ball(Red, (0, -0.4, 6), (1.6, 4.6, 2.4));
        m.Post(Steel, (0, -4.5, -5), 4.5, 0.3);
    });

    public static readonly PieceDesign Windpump = new BuildingDesign("Windpump", Hut, Wood, m =>
    {
        // The sails are drawn flat and stood up by the 90 degree turn. Along with equal ends
        // merely repeats: side 0 makes a face towards -y and side 1 one towards +y, so each blade
        // shows from front and back.
        m.Trestle(Wood, 0, 5, 1, 13, bays: 3);
        m.Slab(Red, (0, 13.4, -2.4), 0.3, (-2, 0), (1.6, 1.2), (1.6, -1.2)).Turn(0, 90, 0);
    }).Moving(Motions.Spin((0, 0, 1), 2.5), (0, 13.4, 1), m => m.At(0, turned: (90, 0, 0), describe: () =>
        m.Around(8, i => m.Along(0, 0, 2, side =>
            m.Face(i % 2 == 0 ? White : Coral, (0, side * 2 - 1, 0), 0, (-1, 0, 3.6), (1, 0, 3.6))))));

    public static readonly PieceDesign RadioDish = new BuildingDesign("RadioDish", Midrise, White, m =>
        m.Walls(Trim, 9, 4, 9).Ribbons(1).FlatRoof(parapet: Sky).OnTop(() => m.Turned(Steel, 0, (2.6, 0), (1.2, 6))))
        .Moving(Motions.Rock((0, 80, 0), 18), (0, 10, 0), m => m.At(0, turned: (28, 0, 0), describe: () =>
        {
            // The outline runs out along the back of the dish and returns along the front, which
            // gives it thickness. The pivot at 10 is the wall's 4 plus the stand's 6.
            m.Turned(White, 0, (0, -0.4), (4.5, 0.6), (8, 3), (7.6, 3.2), (4.4, 1.2), (0, 0.4)).Band(Coral, 2.6, 3.3).Even();
            m.Mast((0, 0.4, 0), 6);
        }));

    public static readonly PieceDesign Rocket = new BuildingDesign("Rocket", Landmark, White, m =>
    {
        m.Walls(Steel, 26, 1.6, 22).OnTop(() =>
        {
            m.Disc(Sun, (-3, 0.05, 0), 17);
            m.Disc(Slate, (-3, 0.1, 0), 14.5);
        });
        // The 1.6 repeats the height of the pad, since this call is outside OnTop; both must
        // change together.
        m.At((-3, 1.6, 0), () =>
        {
            m.Turned(White, 0, (2.4, 2), (4, 7), (4.5, 14), (3.9, 21), (2.2, 27), (0, 31)).Band(Red, 23.5, 32).Band(Sky, 8, 10);
            m.Around(4, _ =>
            {
                m.Slab(Red, 0, 0.9, (3, 3), (7.4, 0), (7.2, 5), (4, 10));
                m.Porthole((0, 17.5, 4.4), 2.2);
            });
        });
        // The tower ends at 1.6 + 24 = 25.6, the height at which the arm is centred.
        m.Trestle(Orange, (8.5, 1.6, 0), 4.6, 4, 24, bays: 5);
        m.Box(Orange, (6, 25.6, 0), (10, 0.8, 4.6));
    });

    public static readonly PieceDesign Pyramid = new BuildingDesign("Pyramid", Landmark, Sun, m =>
    {
        m.Walls(Violet, 34, 4.6, 34).Shopfronts(Pink).FlatRoof(Cream).OnTop(() =>
        {
            // The tiny top shares draw the hip roof almost to a point, at 4.6 + 0.6 + 18 = 23.2;
            // the turning box is centred 1.8 above it.
            m.Walls(Sun, 26, 0.6, 26).Hip(Sun, 18, 0.02, 0.02);
            m.Around(4, _ => m.Box(Teal, (14.6, 3, 14.6), (2, 6, 2), taper: 0.35));
        });
    }).Moving(Motions.Spin((0, 1, 0), 4), (0, 25, 0), m => m.Box(Pink, 0, 2.8).Turn(45, 0, 35).Glow(0.5));
}
