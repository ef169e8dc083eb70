/*
 * Describes plants and rocks as prop designs, with lists of them for planting. Broadleaf and
 * Conifer hold the shapes that several trees share, and Wild gives a design its small size, its
 * IsWild mark and the sound of leaves. Boulders and Hedge don't go through Wild, since each
 * differs in one of these.
 */
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.City.Props;

/// <summary>What grows, and the rocks that it grows among.</summary>
public static class Plants
{
    private static readonly Colour Fir = Colour.Hex(0x1F9E6E);
    private static readonly Colour Spiny = Colour.Hex(0x4DB872);

    public static readonly PieceDesign RoundTree = Broadleaf("RoundTree", Leaf);
    public static readonly PieceDesign BlossomTree = Broadleaf("BlossomTree", Pink.Lighter(0.15f));
    public static readonly PieceDesign AutumnTree = Broadleaf("AutumnTree", Orange.Lighter(0.1f));
    public static readonly PieceDesign PineTree = Wild("PineTree", m => Conifer(m, Fir));

    public static readonly PieceDesign PoplarTree = Wild("PoplarTree", m =>
    {
        m.Post(Wood, 0, 2.5, 0.45);
        m.Turned(Colour.Hex(0x8BCF45), (0, 1.6, 0), (0, 0), (1.7, 0.8), (2.1, 2.8), (1.4, 6), (0, 8.2));
    });

    /// <summary>
    /// RoundTree is listed twice, so an even pick from the six entries gives it a third of the
    /// time.
    /// </summary>
    public static readonly PieceDesign[] Trees = [RoundTree, RoundTree, PoplarTree, BlossomTree, PineTree, AutumnTree];

    public static readonly PieceDesign Palm = Wild("Palm", m =>
    {
        m.Strut(Wood.Lighter(0.15f), 0, (0.9, 5, 0), 0.55);
        // Starts 0.2 below the top of the leaning part, so that no gap shows where the trunk
        // bends.
        m.Strut(Wood.Lighter(0.15f), (0.9, 4.8, 0), (0.9, 9, 0), 0.45);
        m.At((0.9, 9, 0), () => m.Around(7, i =>
        {
            var green = i % 2 == 0 ? Leaf : Leaf.Lighter(0.18f);
            // A frond is two faces that meet in a fold at z = 2.2. The points (1, 0.9, 2.2) and
            // (-1, 0.9, 2.2) must stay the same in both, or the frond comes apart.
            m.Face(green, (0, 2, -0.8), 0, (1, 0.9, 2.2), (-1, 0.9, 2.2));
            m.Face(green, (0, 2.4, 1.8), (1, 0.9, 2.2), (0, -0.9, 4.6), (-1, 0.9, 2.2));
        }));
        m.Ball(Wood.Darker(), (0.9, 8.6, 0), 1.7);
    });

    public static readonly PieceDesign Bush = Wild("Bush", m =>
    {
        m.Dome(Leaf.Darker(0.08f), 0, (3.4, 4.6, 3.4));
        m.Dome(Leaf.Lighter(0.12f), (1.5, 0, 0.6), (2.4, 3, 2.4));
    });

    public static readonly PieceDesign Cactus = Wild("Cactus", m =>
    {
        m.Capsule(Spiny, 0, (0, 6, 0), 0.95);
        m.Tube(Spiny, 0.6, 0.6, (0, 2.6, 0), (1.9, 2.9, 0), (2.1, 5, 0));
        m.Tube(Spiny, 0.55, 0.55, (0, 3.6, 0), (-1.8, 3.9, 0), (-1.9, 5.6, 0));
        m.Dome(Pink, (0, 6.8, 0), 1);
    });

    public static readonly PieceDesign PricklyPear = Wild("PricklyPear", m =>
    {
        m.Ball(Spiny, (0, 1.2, 0), (2.2, 2.8, 1));
        m.Ball(Spiny.Lighter(0.15f), (1.2, 2.8, 0), (1.5, 2, 0.8)).Turn(0, 30, -30);
        m.Ball(Coral, (-0.7, 2.6, 0), 0.9);
    });

    public static readonly PieceDesign Boulders = new PropDesign("Boulders", SmallProp, m =>
    {
        m.Box(Colour.Hex(0xD98A62), (0, 1.2, 0), (4, 2.8, 3.4), round: 0.7, taper: 0.7);
        m.Box(Colour.Hex(0xE8A878), (2.5, 0.6, 1.2), (2.2, 1.6, 2), round: 0.5, taper: 0.7).Turn(0, 35, 0);
    })
    { IsWild = true, Crunch = Sounds.SmashBrick };

    /// <summary>
    /// Cactus fills two of the four places, so an even pick gives it half the time.
    /// </summary>
    public static readonly PieceDesign[] Scrub = [Cactus, Cactus, PricklyPear, Boulders];

    public static readonly PieceDesign Hedge = new PropDesign("Hedge", SmallProp, m =>
        m.Box(Leaf.Darker(0.1f), (0, 1, 0), (14, 2.2, 1.8), round: 0.6))
    { Crunch = Sounds.CrunchLeaves };

    public static readonly PieceDesign XmasTree = Wild("XmasTree", m =>
    {
        Conifer(m, Fir.Darker(0.08f));
        // Ten points, 36 degrees apart, take turns at radius 1.4 and 0.6, which makes a star of
        // five. Point 0 lies at (0, 1.4), so one tip is upright.
        m.Slab(Sun, (0, 10.2, 0), 0.5, [.. Enumerable.Range(0, 10).Select(i =>
            (Math.Sin(i * Math.PI / 5) * (1.4 - i % 2 * 0.8), Math.Cos(i * Math.PI / 5) * (1.4 - i % 2 * 0.8)))]).Glow(0.7);
        // The whole-number division i * 4 % 9 / 3 gives tiers 0, 1, 2, 1, 2, 0, 2, 0, 1, three
        // baubles to each. For i = 2 it is 8 / 3 = 2, so the height is 6.9 and the distance from
        // the trunk 1.6. The steps of 2.2 and 0.65 match those in Conifer and must change with
        // them.
        m.Around(9, i => m.Ball(((Colour[])[Red, Sun, White])[i % 3], (0, 2.5 + i * 4 % 9 / 3 * 2.2, 2.9 - i * 4 % 9 / 3 * 0.65),
            1).Glow(0.6));
        // The band is measured in the model's own coordinates: 1.6 to 2 is a ribbon round the
        // middle of a box centred at 1.8.
        m.Box(Red, (1.8, 0.6, 1.8), 1.4).Band(Sun, 1.6, 2, axis: (1, 0, 0));
    });

    private static PropDesign Wild(string name, Action<Model> describe) =>
        new(name, SmallProp, describe) { IsWild = true, Crunch = Sounds.CrunchLeaves };

    private static PropDesign Broadleaf(string name, Colour leaves) => Wild(name, m =>
    {
        m.Turned(Wood, 0, (0.7, 0), (0.4, 3.4));
        m.Ball(leaves, (0, 5.2, 0), (5.4, 5, 5.4));
        m.Ball(leaves.Lighter(0.14f), (1.6, 6.4, 0.8), 3);
    });

    /// <summary>
    /// Stacks three skirts 2.2 apart, each 0.65 narrower and a little lighter than the one below. A
    /// skirt is 3.8 high, so it covers the foot of the next by 1.6, and the top comes to 1.8 + 4.4
    /// + 3.8 = 10. XmasTree places its star and baubles by these numbers.
    /// </summary>
    private static void Conifer(Model m, Colour needles)
    {
        m.Post(Wood, 0, 2.2, 0.5);
        for (int tier = 0; tier < 3; tier++)
            m.Turned(needles.Lighter(0.07f * tier), (0, 1.8 + 2.2 * tier, 0), (2.7 - 0.65 * tier, 0), (3 - 0.65 * tier, 0.4),
                (0, 3.8));
    }
}
