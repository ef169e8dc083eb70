/*
 * Holds the village homes, workshops and chapel as static designs, each with a routine that draws
 * on a Model. Walls are raised as blocks and dressed by the timber, thatch, door and spire helpers
 * of Carpentry, while Wheel and Flue add the mill's wheel and the cottage chimney. Homes collects
 * the ordinary dwellings from the arrays above it, so the order of the fields matters.
 */
using static Rumbleton.Content.Fantasy.Tinctures;
using static Rumbleton.Content.Kit.Worlds.BuildingDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.Fantasy.Buildings;

/// <summary>The homes and trades of the villages.</summary>
internal static class Cottages
{
    /// <summary>
    /// Has to come before Thatched, whose initialiser reads it.
    /// </summary>
    private static readonly Colour[] Limewashes = [Cream, Pink.Lighter(0.45f), Sky.Lighter(0.6f)];

    public static readonly PieceDesign[] Thatched = Painted("Thatched", House, Limewashes, (m, wash) =>
    {
        m.Walls(wash, 12, 6, 9).Timbered().Doorway(Verdigris).Thatch(wash == Cream ? Straw : OldStraw, 5.6);
        // Starts inside the thatch at 7 and ends at 13, above the ridge, whose top is at about 6 +
        // 5.6 + 0.55 = 12.15.
        Flue(m, (3.4, 7, -1.8), 6);
    });

    public static readonly PieceDesign[] Roundhouses = Painted("Roundhouse", Hut, [Straw, Terracotta], (m, roof) =>
    {
        m.Turned(Cream, 0, (5.2, 0), (5.2, 6.4));
        m.Turned(Granite, 0, (5.6, 0), (5.2, 1.5));
        m.Doorway(Crimson, (0, 0, 5.4));
        // The wall's radius is 5.2, so 5.22 puts the flat frames just proud of the curve at their
        // middles.
        m.Around(6, _ => m.Casement((0, 3.3, 5.22)));
        // Begins 0.4 below the top of the wall, which therefore runs up into the roof. The eaves
        // reach 6.9, well past the wall at 5.2.
        m.Spire(roof, (0, 6, 0), 6.6, 8, courses: 4);
        m.Ball(Beam, (0, 13.6, 0), 1.3);
    });

    public static readonly PieceDesign[] Crofts = Painted("Croft", Shop, [Crimson, Verdigris, Royal], (m, tiles) =>
    {
        m.Walls(Stone, 7, 4, 10, (-3.6, 0, 0)).Coursed().Doorway(tiles, height: 3.2).Above(Cream, 8, 4.4, 11).Timbered()
            .Gable(tiles, 5.6);
        // This wing's left side is at -0.45 and the stone house ends at -0.1, so the two overlap
        // and read as one building.
        m.Walls(Cream, 8.5, 5, 7.5, (3.8, 0, -0.5)).Timbered().Thatch(Straw, 4);
    });

    public static readonly PieceDesign Tavern = new BuildingDesign("Tavern", Midrise, OldStraw, m =>
    {
        m.Walls(Sandstone, 14, 4.4, 10).Lancets(Candle, 1, 2.6, 3.4).Doorway(Crimson, 3).Above(Cream, 15.4, 4.6, 11.4).Timbered()
            .Hip(Crimson, 3.6, 0.5, 0.5);
        // The storeys and roof add up to 4.4 + 4.6 + 3.6 = 12.6, where the mug stands. Drawing its
        // parts in one tilted frame makes them lean together.
        m.At((0, 12.6, 0), turned: (0, 0, 6), describe: () =>
        {
            m.Turned(OldStraw, 0, (3, 0), (2.6, 5.6)).Stripes(Steel, 2, share: 0.25);
            m.Ring(Steel, (3.1, 2.8, 0), 1.6, 0.8).Turn(90, 0, 0);
            m.Dome(White, (0, 5.4, 0), (6.2, 3.4, 6.2)).Even();
            m.Ball(White, (-2.2, 5, 1.4), (2, 3, 2)).Even();
        });
    });

    public static readonly PieceDesign Smithy = new BuildingDesign("Smithy", Shop, Granite, m =>
    {
        m.Walls(Granite.Lighter(), 11, 5.6, 9, (-1.5, 0, 0)).Coursed().OnSides(_ => m.Lancet(Orange, (0, 0, 0.05), 3.6, 4.2).Glow())
            .Gable(Slate.Lighter(0.15f), 3.4, across: true);
        // Halves to 2.5 wide at the top, so the cap of 3.2 overhangs it. The smoke starts at 13.6,
        // just above the cap's top at 13.45.
        m.Box(Terracotta, (5.4, 6.5, 0), (5, 13, 5), taper: 0.5);
        m.Box(Slate, (5.4, 13, 0), (3.2, 0.9, 3.2));
    }).Smoking((5.4, 13.6, 0), 2.8);

    public static readonly PieceDesign Chapel = new BuildingDesign("Chapel", Midrise, Stone, m =>
    {
        m.Walls(Stone, 9, 7, 13, (0, 0, -2.5)).Coursed().Lancets(Sky, 2, 3.8, 4).Gable(Plum, 5.4);
        // The tower's back is at z = 2.8 and the nave's front at 4, so they interlock without a
        // gap.
        m.Walls(Stone, 5.6, 15, 5.6, (0, 0, 5.6)).Coursed().Lancets(Slate, 10.4, 3.6).Doorway(Crimson).Hip(Plum, 9)
            .OnTop(() => m.Ball(Sun, (0, 9.4, 0), 1.4));
    });

    public static readonly PieceDesign Dovecote = new BuildingDesign("Dovecote", Hut, Cream, m =>
    {
        m.Turret(Cream, Terracotta, 0, 2.6, 8);
        m.Doorway(Verdigris, (0, 0, 2.75), 1.4, 2.4);
    });

    /// <summary>
    /// The wheel is drawn round its own axle, then set at z = 7. Its paddles are 2.4 wide and reach
    /// back to 5.8, clear of the upper wall at 5.
    /// </summary>
    public static readonly PieceDesign Watermill = new BuildingDesign("Watermill", Midrise, Stone, m =>
        m.Walls(Stone, 13, 5.5, 9).Coursed().Lancets(Candle, 1.6, 2.6).Above(Cream, 14, 4.8, 10).Timbered()
            .Gable(Verdigris, 5.4, across: true))
        .Moving(Motions.Spin((0, 0, 1), 7), (0, 4, 7), m => m.Wheel(5));

    /// <summary>
    /// Thatched is spread twice, so that it comes up twice as often in an even pick.
    /// </summary>
    public static readonly PieceDesign[] Homes = [.. Thatched, .. Thatched, .. Roundhouses, .. Crofts];

    /// <summary>A spoked wheel with paddles, that turns about z.</summary>
    public static void Wheel(this Model m, double radius) => m.At(0, turned: (90, 0, 0), describe: () =>
    {
        // Drawn lying flat round y; the outer frame's quarter turn about x stands it up to face z.
        m.Ring(Beam, 0, radius - 0.8, 0.9);
        m.Around(8, _ =>
        {
            m.Strut(Wood, 0, (0, 0, radius));
            // Reaches 0.5 beyond the given radius, so a wheel of 5 needs 5.5 of room.
            m.Box(Wood.Lighter(0.3f), (0, 0, radius - 0.4), (0.4, 2.4, 1.8));
        });
    });

    /// <summary>
    /// The outline narrows, flares at the lip, then dips 0.4 to the middle to make a mouth. With a
    /// height of 6, the neck is at 5.4 and the hollow at 5.6. The height must exceed 0.6, or the
    /// neck falls below the foot.
    /// </summary>
    private static void Flue(Model m, Xyz foot, double height) =>
        m.Turned(Terracotta, foot, (1.1, 0), (0.8, height - 0.6), (1.1, height), (0, height - 0.4));
}
