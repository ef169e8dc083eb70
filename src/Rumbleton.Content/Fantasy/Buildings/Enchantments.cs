/*
 * Describes the dwellings and standing stones of the enchanted folk, each as a named design with a
 * callback that shapes its model. Two helpers carry the recurring forms: Cap tops the toadstool
 * buildings with a spotted dome, and Hat roofs the witch huts and the wizard's tower. Both work in
 * coordinates local to the point they are given, so a caller places the whole roof by its rim or
 * brim.
 */
using static Rumbleton.Content.Fantasy.Tinctures;
using static Rumbleton.Content.Kit.Worlds.BuildingDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.Fantasy.Buildings;

/// <summary>What witches, wizards and the little folk live in.</summary>
internal static class Enchantments
{
    public static readonly PieceDesign[] Toadstools = Painted("ToadstoolHouse", Hut, [Red, Orange, Pink.Darker(0.05f)], (m, cap) =>
    {
        m.Turned(Cream, 0, (3.6, 0), (4.2, 2.4), (3.2, 8));
        m.Doorway(Verdigris, (0, 0, 4.05));
        m.Around(4, _ => m.Casement((0, 3.4, 4.1)));
        m.Cap(cap, (0, 7.5, 0), 6.8, 5.4, spots: 9);
    });

    public static readonly PieceDesign ToadstoolTower = new BuildingDesign("ToadstoolTower", Midrise, Sky, m =>
    {
        m.Turned(Cream, 0, (3.8, 0), (3, 4), (2.4, 15));
        m.Doorway(Plum, (0, 0, 3.6));
        m.Around(3, i => m.Casement((0, 6 + 2 * i, 2.95)));
        m.Cap(Sky, (0, 14, 0), 5.8, 6.4, spots: 8);
        m.Strut(Cream, (2, 2, 0), (5.4, 7, 1), 1.1);
        m.Cap(Violet, (5.4, 6.6, 1), 3.2, 2.8, spots: 4);
    });

    public static readonly PieceDesign WizardsTower = new BuildingDesign("WizardsTower", Landmark, Violet, m =>
    {
        var stone = Violet.Lighter(0.55f);
        m.Turned(stone, 0, (6, 0), (4, 5), (3.3, 19)).Stripes(Violet.Lighter(0.25f), 3, share: 0.25);
        m.Doorway(Sun, (0, 0, 5.6));
        m.Turned(stone, (0, 17, 0), (3.3, 0), (5.4, 2.4), (5.4, 7.4));
        m.Around(6, _ => m.Lancet(Faerie, (0, 19.8, 5.45), 1.7, 3.4).Glow());
        // This cone widens from a point to 1.9 at height 10.4, exactly where the turret starts,
        // whose own foot has a radius of 1.7 * 1.1 = 1.87. Move the two together.
        m.Turned(stone, (4.8, 8, 0), (0, 0), (1.9, 2.4));
        m.Turret(stone, Plum, (4.8, 10.4, 0), 1.7, 5);
        Hat(m, Royal, (0, 24, 0), 7);
    }).WithOrbit((0, 16, 0), 9, 3.2);

    public static readonly PieceDesign[] WitchHuts = Painted("WitchHut", Shop, [Plum, Slate.Lighter(0.1f)], (m, felt) =>
    {
        m.Walls(Go.Lighter(0.55f), 8.6, 6.4, 8.6).Timbered().Doorway(Orange);
        Hat(m, felt, (0, 6.4, 0), 7.4);
    });

    public static readonly PieceDesign HollowOak = new BuildingDesign("HollowOak", Tower, Wood, m =>
    {
        m.Turned(Wood, 0, (6.4, 0), (4.2, 2.4), (3.6, 8), (5, 14));
        m.Doorway(Sun, (0, 0, 5.5));
        m.Around(4, i => m.Casement((0, 5.6 + i % 2 * 2, 4)));
        m.Ball(Pink, (0, 18.5, 0), (13, 9.5, 13));
        m.Around(3, i =>
        {
            m.Ball(Pink.Lighter(0.12f * i + 0.1f), (0, 15.5 + i, 5), (8.5, 6.5, 8.5));
            m.Ball(Candle, (1.5, 11.4 + i, 7.4), 1.5).Glow();
        });
    });

    public static readonly PieceDesign Gingerbread = new BuildingDesign("Gingerbread", Shop, OldStraw, m =>
    {
        m.Walls(OldStraw.Darker(0.12f), 10, 5, 11).Lancets(Pink, 1.4, 2.6, 3.3).Doorway(Crimson).Gable(White, 6);
        m.Corners(10.4, 11.4, () => m.Post(Red, 0, 4.6, 0.6));
        // The count of 4 must match the four colours, since i indexes the array.
        m.Along((0, 11.6, -5), (0, 11.6, 5), 4, i => m.Dome(((Colour[])[Red, Go, Sun, Violet])[i], 0, (2.4, 3.6, 2.4)));
        // A gable that rises 6 over a half width of 5 slopes at about 50 degrees, hence the tilt;
        // if the roof changes, this must follow.
        m.Mirror(() => m.Along((3, 7.9, -3.6), (3, 7.9, 3.6), 3, i => m.Dome(i == 1 ? Teal : Pink, 0, 2.4).Turn(0, 0, -50)));
    });

    public static readonly PieceDesign Trilithon = new BuildingDesign("Trilithon", House, Granite, m =>
    {
        m.Mirror(() => m.Box(Granite.Lighter(), (2.8, 4, 0), (2.8, 8, 2.4), round: 0.6, taper: 0.85));
        m.Box(Granite.Lighter(0.35f), (0, 8.8, 0), (9.4, 2, 2.8), round: 0.6);
        m.Around(2, _ => m.Mirror(() => m.Quad(Faerie, (2.8, 4.6, 1.2), 1, 1).Turn(0, 0, 45).Glow()));
    });

    public static readonly PieceDesign Runestone = new BuildingDesign("Runestone", Tower, Granite, m =>
    {
        m.Cylinder(Granite, 0, (0, 1.4, 0), 4.6);
        m.Box(Granite.Lighter(), (0, 4, 0), (4.2, 6, 4.2), taper: 0.6);
    }).WithGem(Witchfire.Blue, (0, 12, 0), 5.4);

    /// <summary>A toadstool's spotted cap.</summary>
    public static void Cap(this Model m, Colour colour, Xyz rim, double radius, double rise, int spots) => m.At(rim, () =>
    {
        // Points are radius and height as fractions of the cap, the first tucked under the rim.
        // The spots sit at the midpoints of two of these segments: (0.9, 0.36) lies between (1,
        // 0.12) and (0.8, 0.6), and (0.6, 0.765) between (0.8, 0.6) and (0.4, 0.93). Change a
        // point, and the reach, height and slope below must change with it.
        m.Turned(colour, 0, (radius * 0.92, -rise * 0.1), (radius, rise * 0.12), (radius * 0.8, rise * 0.6),
            (radius * 0.4, rise * 0.93), (0, rise));
        m.Around(spots, i =>
        {
            // Each spot lies flat on one of the cap's two slopes.
            var (reach, height, slope) = i % 2 == 0
                ? (0.9, 0.36, Math.Atan2(rise * 0.48, radius * 0.2))
                : (0.6, 0.765, Math.Atan2(rise * 0.33, radius * 0.4));
            // Lifted by 0.06 and 0.04 to stay clear of the cap's skin. A cap of radius 6.8 and
            // rise 5.4 tilts its lower spots by about 62 degrees and its upper ones by about 33.
            m.Disc(Cream, (0, rise * height + 0.06, radius * reach + 0.04), radius * 0.33).Turn(slope * Scalar.ToDegrees, 0, 0)
                .Glow(0.3);
        });
    });

    /// <summary>A roof like a pointed hat whose tip has flopped.</summary>
    private static void Hat(Model m, Colour felt, Xyz brim, double radius) => m.At(brim, () =>
    {
        m.Turned(felt, 0, (radius, -0.3), (radius * 0.96, 0.3), (radius * 0.6, 1.2));
        m.Turned(Sun, 0, (radius * 0.62, 1), (radius * 0.52, 2.5)).Even();
        // Only the tube's starting thickness follows the radius; its path is fixed, so the tip
        // ends 10 above the brim whatever the hat's width. It starts at 1.6, inside the golden
        // band, which hides the join.
        m.Tube(felt, radius * 0.54, 0.3, (0, 1.6, 0), (0.2, 5.6, 0), (1.2, 8.8, 0), (3.6, 10, 0));
    });
}
