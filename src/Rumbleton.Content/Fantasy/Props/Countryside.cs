/*
 * Declares the trees, stones, animals and farm pieces as static fields, each a name with a
 * delegate that builds its shape from simple solids. Growing and Cluster fix the size class,
 * wildness and crunch sound for plants and crystals, and Tiered draws the tree shape that several
 * share in different leaf colours. In the profiles given to Turned, each pair is a radius and a
 * height above the base point. Lanes places some of these pieces along its roads.
 */
using Rumbleton.Content.Fantasy.Buildings;
using static Rumbleton.Content.Fantasy.Tinctures;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.Fantasy.Props;

/// <summary>What grows and grazes in the kingdom, and its stones.</summary>
internal static class Countryside
{
    /// <summary>How much larger a tree grows in the wildwood.</summary>
    private static readonly Xyz Enchanted = (1.15, 1.45, 1.15);

    public static readonly PieceDesign OakTree = Growing("OakTree", m => Tiered(m, Colour.Hex(0x3DA657)));
    public static readonly PieceDesign GoldenTree = Growing("GoldenTree", m => Tiered(m, Colour.Hex(0xF59E3B)));

    public static readonly PieceDesign AppleTree = Growing("AppleTree", m =>
    {
        m.Turned(Beam, 0, (0.8, 0), (0.4, 3));
        m.Ball(Leaf, (0, 4.8, 0), (6, 5, 6));
        // Apples are flat discs laid on the leaves, so their places and tilts follow from the
        // ball's radii of 3, 2.5 and 3. An even one sits 0.8 above the ball's centre and 2.85 out,
        // tilted 68 degrees; an odd one sits 1.75 above and 2.15 out, tilted 38. Resize the ball
        // and these must change too.
        m.Around(5, i => m.Disc(Red, (0, 5.6 + i % 2 * 0.95, 2.85 - i % 2 * 0.7), 1.1).Turn(68 - i % 2 * 30, 0, 0));
    });

    public static readonly PieceDesign TopiaryTree = Growing("TopiaryTree", m =>
        m.Turned(Colour.Hex(0x2B9A62), 0, (0.4, 0), (0.4, 1), (2, 1.6), (1.7, 3.4), (0.7, 4.2), (1.3, 5.2), (0, 7.6)));

    /// <summary>
    /// Lanes takes the first entry for its bewitched bends, so the order matters.
    /// </summary>
    public static readonly PieceDesign[] FaerieTrees =
    [
        Growing("VioletTree", m => m.At(0, () => Tiered(m, Violet.Lighter(0.1f)), scaled: Enchanted)),
        Growing("RoseTree", m => m.At(0, () => Tiered(m, Colour.Hex(0xE873C8)), scaled: Enchanted)),
        Growing("MoonTree", m =>
        {
            m.Post(Beam, 0, 2.4, 0.6);
            m.Spire(Teal.Lighter(0.3f), (0, 2.2, 0), 3.4, 13, courses: 4);
            m.Ball(Candle, (0, 15, 0), 1.3).Glow();
        }),
    ];

    public static readonly PieceDesign DeadTree = Growing("DeadTree", m =>
    {
        m.Turned(Slate, 0, (1.1, 0), (0.55, 2), (0, 8.5));
        // Each branch is a third of a turn further round than the last and starts 1 higher.
        m.Around(3, i => m.Cone(Slate, (0, 2.6 + i, 0), (0, 5.6 + i, 2.6), 0.4));
    });

    public static readonly PieceDesign Toadstools = Growing("Toadstools", m => m.Around(2, i =>
    {
        // The second toadstool is 1 shorter and 1 narrower than the first. Each cap starts 0.2
        // below the top of its stalk, so the two never part.
        m.Post(Cream, (0, 0, 1.3), 2.6 - i, 0.5);
        m.Dome(i == 0 ? Coral : Faerie, (0, 2.4 - i, 1.3), 3.2 - i).Glow(0.5);
    }));

    public static readonly PieceDesign[] Crystals =
        [Cluster("IceCrystals", Colour.Hex(0x2FE0F5)), Cluster("RoseCrystals", Colour.Hex(0xFF5FC4))];

    /// <summary>
    /// The gem is 4.5 tall and centred at 6, so its lower tip at 3.75 clears the stone's top at
    /// 3.3. It uses the blue material that FantasyWorld also hands to the world's manager.
    /// </summary>
    public static readonly PieceDesign WitchStone = new PropDesign("WitchStone", LargeProp, m =>
        m.Box(Granite.Lighter(), (0, 1.6, 0), (2.4, 3.4, 2.4), taper: 0.6))
    { Destroyed = PropPiece.DestroyType.BUILDING }.WithGem(Witchfire.Blue, (0, 6, 0), 3);

    public static readonly PieceDesign Crag = new PropDesign("Crag", SmallProp, m =>
    {
        m.Box(Granite, (0, 2, 0), (4, 4.6, 3.6), round: 0.6, taper: 0.4);
        m.Box(Granite.Lighter(), (2.2, 0.9, 1), (2.6, 2.2, 2.4), round: 0.5, taper: 0.5).Turn(0, 35, 0);
    })
    { IsWild = true, Crunch = Sounds.SmashBrick };

    public static readonly PieceDesign Haystack = Growing("Haystack", m =>
    {
        m.Turned(OldStraw, 0, (2.2, 0), (2.5, 2.2));
        // The thatch begins 0.3 below the top of the stack and juts out past it, which hides the
        // join.
        m.Turned(Straw, (0, 1.9, 0), (2.9, 0), (1.9, 2), (0.3, 3.2), (0, 4.6));
    });

    public static readonly PieceDesign Scarecrow = PropDesign.Wooden("Scarecrow", m =>
    {
        m.Post(Beam, 0, 3, 0.25);
        m.Turned(Royal, (0, 2, 0), (1.3, 0), (0.6, 2.8));
        m.Strut(Royal, (-2.4, 4.2, 0), (2.4, 4.2, 0), 0.45);
        m.Ball(Sand, (0, 5.5, 0), 1.8);
        m.Turned(Crimson, (0, 6, 0), (1.7, 0), (0.7, 0.4), (0, 1.9));
    });

    public static readonly PieceDesign Hurdle = PropDesign.Wooden("Hurdle", m =>
    {
        // Rails run to 6.4 either way, 0.4 past the outer stakes.
        m.Along((-6, 0, 0), (6, 0, 0), 4, _ => m.Turned(Beam, 0, (0.35, 0), (0.35, 2.2), (0, 2.7)));
        m.Along((0, 0.9, 0), (0, 1.8, 0), 2, _ => m.Strut(Wood.Lighter(0.2f), (-6.4, 0, 0), (6.4, 0, 0)));
    });

    public static readonly PieceDesign Sheep = new PropDesign("Sheep", LargeProp, m =>
    {
        // Legs reach 1.4 and the body's underside is at 0.9, so they stay joined to it.
        m.Corners(1.4, 1.8, () => m.Post(Slate, 0, 1.4, 0.28));
        m.Ball(White, (0, 2.3, 0), (3.2, 2.8, 3.9));
        m.Ball(Slate, (0, 2.8, 2.1), (1.4, 1.5, 1.8));
        m.Dome(White, (0, 3.3, 1.9), 1.4);
    })
    { IsWild = true, Destroyed = PropPiece.DestroyType.ABDUCT };

    /// <summary>
    /// Oak is listed twice, so an even pick yields it half the time. The list must stay below the
    /// trees it names, since static fields are set in order and it would otherwise hold nulls.
    /// </summary>
    public static readonly PieceDesign[] Trees = [OakTree, OakTree, AppleTree, GoldenTree];

    private static PropDesign Growing(string name, Action<Model> describe) =>
        new(name, SmallProp, describe) { IsWild = true, Crunch = Sounds.CrunchLeaves };

    /// <summary>A storybook tree: two cushions of leaves on a flared trunk.</summary>
    private static void Tiered(Model m, Colour leaves)
    {
        m.Turned(Beam, 0, (0.9, 0), (0.45, 4));
        // The lower cushion stops at radius 1.9 instead of closing to a point. The upper one
        // starts 0.6 lower, at radius 2.45, and so covers that end even though it is shifted by
        // 0.3.
        m.Turned(leaves, (0, 3.4, 0), (2.9, 0), (3.3, 1.3), (1.9, 3));
        m.Turned(leaves.Lighter(0.16f), (0.3, 5.8, 0), (2.45, 0), (2.3, 1.4), (1.3, 2.5), (0, 2.8));
    }

    private static PropDesign Cluster(string name, Colour colour) => new(name, LargeProp, m => m.Shards(colour))
    { IsWild = true, Crunch = Sounds.SmashGlass };
}
