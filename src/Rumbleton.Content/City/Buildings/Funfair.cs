/*
 * Draws the rides and pavilions of the parks, many of them rings of parts made by Around, which
 * turns the same drawing about the centre and passes its index. Rides that move have a fixed base
 * and a second drawing in Moving, placed from the pivot. The index also picks colours from the
 * shared Rainbow list. Rides and Pavilions group the smaller designs for choosing, while the big
 * wheel and the big top are left to be used by name.
 */
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.City.Buildings;

/// <summary>The rides and pavilions of the parks.</summary>
internal static class Funfair
{
    /// <summary>
    /// Loops of five index this directly, so it needs at least five entries.
    /// </summary>
    private static readonly Colour[] Rainbow = [Coral, Sun, Teal, Sky, Violet];

    public static readonly PieceDesign BigWheel = new BuildingDesign("BigWheel", Landmark, Pink, m =>
    {
        m.Walls(Violet, 22, 1.4, 12);
        // Around doubles what Mirror has doubled, so one strut becomes four legs that meet near
        // the axle at 18.
        m.Around(2, _ => m.Mirror(() => m.Strut(Trim, (9, 1, 4.6), (0, 18, 2.6), 0.6)));
        m.Cylinder(Sun, (0, 18, -3.2), (0, 18, 3.2), 1.8);
    }).Moving(Motions.Spin((0, 0, 1), 24), (0, 18, 0), m => m.At(0, turned: (90, 0, 0), describe: () =>
    {
        m.Ring(Pink, 0, 13.5, 1);
        m.Ring(Sun, 0, 8, 0.6);
        // Ten cabins share five colours, so opposite cabins match. The farthest point is 13.8 +
        // 2.2 = 16 from the pivot at 18, which clears the 1.4 base by 0.6.
        m.Around(10, i =>
        {
            m.Strut(White, 0, (0, 0, 13.5));
            // While the wheel lies flat, y is its axle, so bands at both ends of y become windows
            // at the front and back once it is stood up.
            m.Ball(Rainbow[i % 5], (0, 0, 13.8), 4.4).Band(Glass, 1.3, 3).Band(Glass, -3, -1.3);
        });
    }));

    public static readonly PieceDesign BigTop = new BuildingDesign("BigTop", Landmark, Red, m =>
    {
        // Twenty panels at a distance of 14.5 need a width of 2 x 14.5 x tan 9 degrees, about
        // 4.59, so 4.6 just closes the ring. Index 0, 5, 10 and 15 get an entrance, a quarter turn
        // apart.
        m.Around(20, i =>
        {
            m.Quad(i % 2 == 0 ? Sun : Cream, (0, 3.5, 14.5), 4.6, 7);
            if (i % 5 == 0) m.Arch(Slate, (0, 0, 14.6), 3.8, 5.2);
        });
        m.Canopy(Red, White, (0, 7, 0), 15.6, 7.5, panels: 20);
        m.Canopy(Sky, White, (0, 12.6, 0), 5.5, 6, panels: 20);
        m.Pennant(Sun, (0, 18, 0), 4);
        m.Around(5, i => m.Pennant(Rainbow[i], (0, 7, 14.6), 4));
    });

    public static readonly PieceDesign Carousel = new BuildingDesign("Carousel", Shop, Pink, m =>
    {
        // The deck's top at 1 is also the pivot, so heights in the moving part count from the
        // deck. Posts and canopy meet at 7.4.
        m.Cylinder(Sun, 0, (0, 1, 0), 7.6);
        m.Post(Violet, 0, 8, 1.6);
    }).Moving(Motions.Spin((0, -1, 0), 8), (0, 1, 0), m =>
    {
        m.Canopy(Pink, White, (0, 7.4, 0), 7.4, 4);
        m.Ball(Sun, (0, 11.6, 0), 1.5);
        m.Around(5, i => m.At((6, 0, 0), () =>
        {
            m.Post(Sun, 0, 7.4, 0.15);
            m.Ball(Rainbow[i], (0, 2, 0), (1.4, 1.5, 3));
            m.Ball(Rainbow[i], (0, 3.1, 1.4), (1, 1.7, 1.4));
        }));
    });

    public static readonly PieceDesign HelterSkelter = new BuildingDesign("HelterSkelter", Shop, Red, m =>
    {
        m.Turned(White, 0, (4.8, 0), (2.8, 15)).Stripes(Red, 2);
        // The slide is a spiral of 14 points, with i used as an angle in radians: 13 radians make
        // just over two turns. Each step rises by 1 and pulls in by 0.18, from radius 6 to 3.66,
        // to keep beside the narrowing tower.
        m.Tube(Sun, 1, 0.9, [.. Enumerable.Range(0, 14)
            .Select(i => (Xyz)(Math.Sin(i) * (6 - i * 0.18), 0.9 + i, Math.Cos(i) * (6 - i * 0.18)))]);
        m.Canopy(Sky, White, (0, 15.4, 0), 4, 3.6);
        m.Pennant(Coral, (0, 18.6, 0), 3);
    });

    public static readonly PieceDesign BouncyCastle = new BuildingDesign("BouncyCastle", Hut, Violet, m =>
    {
        m.Box(Sun, (0, 1, 0), (12, 2, 12), round: 0.9);
        m.Around(4, i =>
        {
            m.Capsule(Rainbow[i], (5.2, 1.4, 5.2), (5.2, 6, 5.2), 1.5);
            m.Cone(Pink, (5.2, 6.4, 5.2), (5.2, 9.6, 5.2), 1.9);
            // Towers stand at each corner, but index 0 gets no wall, which leaves that side open
            // as the way in.
            if (i > 0) m.Box(Violet, (0, 3.4, 5.2), (9, 3.6, 1.6), round: 0.7);
        });
    }).Moving(Motions.Bob(1.6, 0.9), (0, 5, 0), m => m.Ball(Coral, 0, 3).Band(White, -0.4, 0.4));

    public static readonly PieceDesign Bandstand = new BuildingDesign("Bandstand", House, Teal, m =>
    {
        m.Cylinder(Trim, 0, (0, 1.4, 0), 6.4);
        // The posts end at 1.4 + 5.4 = 6.8, where the canopy starts, and their number matches its
        // panels.
        m.Around(8, _ => m.Post(White, (0, 1.4, 5.4), 5.4, 0.35));
        m.Canopy(Teal, Teal.Lighter(0.2f), (0, 6.8, 0), 6.6, 3.2, panels: 8);
        m.Turned(Sun, (0, 9.2, 0), (1.2, 0), (1.5, 1), (0, 3));
    });

    public static readonly PieceDesign Glasshouse = new BuildingDesign("Glasshouse", Shop, Glass, m =>
    {
        var panes = Glass.Lighter(0.25f);
        m.Walls(White, 18, 4.6, 9).Ribbons(1, share: 0.75, spacing: 2).Hip(panes, 2.4, 0.8, 0.1);
        m.Walls(White, 9, 7, 11).Ribbons(2, share: 0.8, spacing: 2).Ledge(White).OnTop(() =>
        {
            m.Dome(panes, 0, (9, 10, 9)).Stripes(White, 2, share: 0.15);
            m.Ball(Sun, (0, 5.3, 0), 1.2);
        });
    });

    public static readonly PieceDesign TeaHouse = new BuildingDesign("TeaHouse", Shop, Red, m =>
    {
        for (int floor = 0; floor < 3; floor++)
        {
            // Sides shrink from 9 to 7 to 5. A storey with its roof is 6.9 high but the next
            // starts after 5.6, so it grows out of the roof below; the third ends at 18.1, and the
            // finial at 18 covers the tip.
            double side = 9 - 2 * floor;
            m.Walls(Red, side, 4.6, side, (0, floor * 5.6, 0)).Windows(1, spacing: 2.5, width: 1.2, height: 1.6, frame: Sun)
                .Above(Red, side + 1.6, 0.5, side + 1.6).Hip(Violet, 1.8, 0.4, 0.4);
        }

        m.Turned(Sun, (0, 18, 0), (0.9, 0), (0, 4));
    });

    public static readonly PieceDesign HotAirBalloon =
        new BuildingDesign("HotAirBalloon", House, Orange, m => m.Walls(Wood.Lighter(0.2f), 3.6, 2.8, 3.6).Ledge(Wood))
        .Moving(Motions.Rock((3, 0, 5), 5), (0, 2.8, 0), m =>
        {
            // The pivot is the basket's rim, so the balloon and its ropes sway while the basket
            // stands still.
            m.Around(4, _ => m.Strut(Cream, (1.5, 0, 1.5), (1.5, 3.6, 1.5), 0.12));
            m.Turned(Sun, (0, 3, 0), (1.8, 0), (5, 4), (6.6, 8), (6, 11.4), (3.6, 13.8), (0, 14.6)).Stripes(Coral, 3);
        });

    /// <summary>
    /// These lists read fields set above them, so they must stay last.
    /// </summary>
    public static readonly PieceDesign[] Rides = [Carousel, HelterSkelter, BouncyCastle, HotAirBalloon];
    public static readonly PieceDesign[] Pavilions = [Bandstand, Glasshouse, TeaHouse];
}
