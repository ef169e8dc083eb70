/*
 * Holds the town houses, shops, halls and churches as static designs, built once when the class is
 * first used. A design joins a name, a size class and a colour to a routine that draws on a Model,
 * and Painted hands its routine one colour from a list. Within a chain of calls, Above moves on to
 * the next storey, so windows, doors and timbers dress the storey named just before them. Houses
 * gathers the plain dwellings at the end.
 */
using static Rumbleton.Content.Fantasy.Tinctures;
using static Rumbleton.Content.Kit.Worlds.BuildingDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.Fantasy.Buildings;

/// <summary>The tall, crowded houses of the market towns, and their halls.</summary>
internal static class Burgh
{
    public static readonly PieceDesign[] Jettied = Painted("Jettied", Tower, [Terracotta, Royal, Crimson], (m, tiles) =>
        m.Walls(Stone, 10, 4.2, 10).Lancets(Candle, 1, 2.4, 3.2).Doorway(tiles, height: 3.4).Above(Cream, 11.5, 4.4, 11.5)
            .Timbered().Above(tiles.Lighter(0.72f), 13, 4.4, 13).Timbered().Gable(tiles, 7).Chimney(3.2, -2.5, 6.5));

    /// <summary>
    /// The two fronts stand 8 apart and their upper storeys are 8 wide, so they meet at x = 0 as a
    /// terrace. The index lifts the second ground floor from 3.8 to 6.2, which staggers the roofs.
    /// </summary>
    public static readonly PieceDesign[] Pairs = Painted("Pair", Shop, [Crimson, Verdigris], (m, tiles) =>
        m.Along((-4, 0, 0), (4, 0, 0), 2, i =>
            m.Walls(Sandstone, 7.4, 3.8 + 2.4 * i, 10).Lancets(Candle, 1, 2.2).Doorway(Beam, height: 3.2)
                .Above(i == 0 ? Cream : Sun.Lighter(0.5f), 8, 4.6, 11.5).Timbered().Gable(i == 0 ? tiles : OldStraw, 5.6)));

    public static readonly PieceDesign[] Turreted = Painted("Turreted", Midrise, [Plum, Verdigris], (m, tiles) =>
    {
        m.Walls(Sandstone, 12, 5, 10.5, (-1, 0, -1)).Lancets(Candle, 1.2, 2.6, 3.6).Doorway(tiles).Above(Cream, 12.8, 4.8, 11.3)
            .Timbered().Hip(tiles, 6.5, 0.3);
        // The main block is centred on (-1, -1), so its front right corner is at (5, 4.25). The
        // turret stands on that corner and hides it.
        m.Turret(Sandstone, Terracotta, (4.8, 0, 4.2), 2.7, 14);
    });

    public static readonly PieceDesign Guildhall = new BuildingDesign("Guildhall", Tower, Coral, m =>
    {
        m.Walls(Coral, 14, 12, 14).Ledge(Cream, 6).Lancets(Candle, 7.2, 3.4, 3.4).Lancets(Slate, 0, 4.4, 3.4).Gable(Royal, 7.5);
        m.Around(2, _ =>
        {
            // Steps rise 2.4 but are 2.6 tall, so they overlap by 0.2 and leave no gap. Widths run
            // 15.4, 11.3, 7.2 and 3.1.
            for (int step = 0; step < 4; step++)
                m.Box(Coral.Lighter(0.15f), (0, 13.2 + step * 2.4, 7.6), (15.4 - step * 4.1, 2.6, 1.2));
            // The steps' front is at 7.6 + 0.6 = 8.2, so 8.25 keeps the clock just clear of the
            // stone.
            m.ClockFace((0, 15.2, 8.25), 3.4);
        });
        m.Pennant(Sun, (0, 21.4, 7.6));
    });

    public static readonly PieceDesign Belfry = new BuildingDesign("Belfry", Tower, Sandstone, m =>
    {
        m.Walls(Sandstone, 9, 17, 9).Coursed().Bannered(Crimson).Doorway(Beam, 3, 4.6).Ledge(Cream, reach: 0.8);
        // Posts reach 23.5, a little into the cap that starts at 23.4. The bell is drawn relative
        // to its pivot at 22.6, so it hangs between 18 and 22.2, clear of the floor at 17.
        m.Corners(7, 7, () => m.Post(Cream, (0, 17, 0), 6.5, 0.8));
        m.Walls(Sandstone, 8.4, 0.8, 8.4, (0, 23.4, 0)).Hip(Verdigris, 8).OnTop(() => m.Pennant(Crimson, (0, 7.6, 0)));
    }).Moving(Motions.Rock((25, 0, 0), 2), (0, 22.6, 0), m =>
        m.Turned(Sun, (0, -4.6, 0), (2.6, 0), (1.8, 1), (1.5, 3.2), (0, 4.2)));

    public static readonly PieceDesign Apothecary = new BuildingDesign("Apothecary", Shop, Plum, m =>
    {
        m.Walls(Violet.Lighter(0.5f), 12, 5.6, 11).Timbered().Doorway(Plum).Hip(Plum, 2.6, 0.55, 0.55);
        m.Turned(Glass.Lighter(0.5f), (0, 8, 0), (2, 0), (3.7, 1.8), (3.7, 3.8), (1.3, 6), (1.2, 7.6), (1.7, 8))
            .Band(Go, 8, 12.2).Glow(0.4);
        m.Cylinder(Wood, (0, 15.6, 0), (0, 17.2, 0), 1.2);
    });

    public static readonly PieceDesign MarketHall = new BuildingDesign("MarketHall", Landmark, Terracotta, m =>
    {
        m.Walls(Sandstone, 24, 6, 13).Lancets(Slate, 0, 4.8, 3.4).OnSides(length => m.Awning(Crimson, (0, 6, 0), length - 1, 2.8))
            .Above(Cream, 25, 5, 14).Timbered().Hip(Terracotta, 7, 0.55, 0.1);
        m.Turret(Cream, Verdigris, (0, 15, 0), 2.4, 7);
        m.Mirror(() => m.Pennant(Sun, (7, 17.8, 0)));
    });

    public static readonly PieceDesign Minster = new BuildingDesign("Minster", Landmark, Stone, m =>
    {
        m.Walls(Stone, 12, 13, 29, (0, 0, -1)).Lancets(Sky, 4, 6.5).Doorway(Crimson, 4.4, 6.5).Gable(Royal, 7);
        m.Walls(Stone, 26, 11, 9, (0, 0, -5)).Lancets(Pink, 3.4, 5.6).Gable(Royal, 5.6, across: true);
        m.Mirror(() => m.Walls(Stone, 6.5, 21, 6.5, (7.5, 0, 11.5)).Coursed().Ledge(White, 13).Lancets(Slate, 14.6, 4.6)
            .Hip(Royal, 10).OnTop(() => m.Ball(Sun, (0, 10.4, 0), 1.5)));
        m.Roundel(Sun, (0, 13.5, 13.7), 5.6);
        // Lies 0.06 in front of the larger disc, which would otherwise cover it or flicker through
        // it.
        m.Roundel(Pink, (0, 13.5, 13.76), 4.4).Glow(0.7);
        m.Spire(Sun, (0, 18.5, -5), 2.4, 10, courses: 2);
    });

    public static readonly PieceDesign[] Booths = Painted("Booth", Hut, [Crimson, Royal, Verdigris, Sun], (m, cloth) =>
    {
        m.Box(Wood, (0, 0.9, 0), (6, 1.8, 5));
        m.Corners(5.2, 3.4, () => m.Post(Beam, 0, 5, 0.22));
        m.Around(2, side =>
        {
            m.Awning(cloth, (0, 6, 0), 6.8, 2.3);
            // The index runs from 0 to 3: one side shows the first three colours, the other the
            // last three. Another pile or side needs another colour, or the lookup throws.
            m.Along((-1.8, 1.8, 1.7), (1.8, 1.8, 1.7), 3, i => m.Dome(((Colour[])[Red, Leaf, Sun, Orange])[i + side], 0, 1.6));
        });
    });

    /// <summary>
    /// Must stay below the arrays it spreads, since static fields are set in textual order and
    /// these would still be null. Pairs is listed twice to double its weight in an even pick.
    /// </summary>
    public static readonly PieceDesign[] Houses = [.. Jettied, .. Pairs, .. Pairs, .. Turreted];
}
