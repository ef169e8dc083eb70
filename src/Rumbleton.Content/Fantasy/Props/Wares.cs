/*
 * Declares the man-made pieces of yards, squares and roadsides as static fields, each a name with
 * a delegate that builds its shape. Wooden makes the plain timber ones; the others name a size
 * class and may set Destroyed, which picks what happens when the piece is wrecked. Parts that move
 * are added by Moving after the initialiser and are drawn about their own pivot, not the foot of
 * the piece. Lanes lines its roads with the torches, banners and signposts.
 */
using Rumbleton.Content.Fantasy.Buildings;
using static Rumbleton.Content.Fantasy.Tinctures;
using static Rumbleton.Content.Kit.Worlds.PropDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;
using static Rumbleton.Game.Gameplay.World.PropPiece.DestroyType;

namespace Rumbleton.Content.Fantasy.Props;

/// <summary>What stands about in yards and squares. Red kegs with a lit fuse blow up, and so do cauldrons.</summary>
internal static class Wares
{
    public static readonly PieceDesign PowderKegs = new PropDesign("PowderKegs", Explosive, m =>
    {
        m.Around(3, _ => m.Barrel(Red, Ink, (0, 0, 1.9), 1.3));
        m.Barrel(Red, White, (0, 3.6, 0), 1.4);
        m.Strut(Ink, (0, 7.4, 0), (0.5, 8.8, 0), 0.18);
        m.Ball(Sun, (0.5, 9, 0), 1.3).Glow();
    })
    { Destroyed = EXPLODES };

    public static readonly PieceDesign Cauldron = new PropDesign("Cauldron", Explosive, m =>
    {
        m.Around(5, _ => m.Turned(Orange, (0, 0, 2), (1, 0), (0, 2.4)).Glow());
        m.Turned(Slate, (0, 0.7, 0), (1.4, 0), (2.9, 1.6), (2.4, 3.4), (2.9, 3.9));
        // The brew lies 0.2 below the rim, which is at 4.6. The bubble added below is a separate
        // part, so that it can bob while the pot stands still.
        m.Disc(Go.Lighter(), (0, 4.4, 0), 5.2).Glow();
    })
    { Destroyed = EXPLODES }.Moving(Motions.Bob(0.6, 0.9), (0.5, 4.8, 0), m => m.Ball(Go.Lighter(0.4f), 0, 1.8).Glow());

    public static readonly PieceDesign Wellhead = new PropDesign("Wellhead", LargeProp, m =>
    {
        // The profile climbs the outside to 2, crosses the rim and comes back down inside to 1.4,
        // which makes the well hollow. The water at 1.6 has a radius of 1.9 against the wall's
        // 1.8, so its edge is hidden in the stone.
        m.Turned(Stone, 0, (2.5, 0), (2.5, 2), (1.8, 2.1), (1.8, 1.4));
        m.Disc(Water, (0, 1.6, 0), 3.8);
        m.Post(Beam, (2.1, 2, 0), 3.4, 0.28).Mirrored();
        m.Box(Crimson, (0, 6, 0), (5.6, 1.8, 3.4)).Taper(0.9, 0.1);
    })
    { Destroyed = FOUNTAIN };

    public static readonly PieceDesign Trough = new PropDesign("Trough", SmallProp, m =>
    {
        m.Box(Wood, (0, 0.7, 0), (4.2, 1.4, 1.8));
        // The box is solid with its top at 1.4, so the water is a sheet 0.04 above it that leaves
        // a wooden rim.
        m.Floor(Water, (0, 1.44, 0), 3.5, 1.1);
    })
    { Destroyed = FOUNTAIN };

    public static readonly PieceDesign KingsStatue = new PropDesign("KingsStatue", LargeProp, m =>
    {
        m.Box(Stone, (0, 1.5, 0), (4.6, 3, 4.6), taper: 0.8);
        m.Turned(Sun, (0, 3, 0), (1.8, 0), (1.6, 2.6), (0.6, 4));
        m.Ball(Sun, (0, 7.6, 0), 2.2);
        m.Turned(Crimson, (0, 8.3, 0), (0.9, 0), (1.3, 1.2), (0, 0.8));
        m.Cone(White, (1.8, 5, 0.6), (2.6, 10.5, 1), 0.4);
    })
    { Destroyed = BUILDING };

    public static readonly PieceDesign SwordInStone = new PropDesign("SwordInStone", LargeProp, m =>
    {
        m.Box(Granite, (0, 1.3, 0), (5.4, 3, 4.6), round: 0.9, taper: 0.65);
        // The blade starts at 2.5, inside the stone, whose top is at 2.8.
        m.Box(White, (0, 5, 0), (1.2, 5, 0.4)).Glow(0.5);
        m.Box(Sun, (0, 7.6, 0), (3.6, 0.7, 0.7));
        m.Turned(Sun, (0, 7.8, 0), (0.3, 0), (0.3, 1.4), (0.6, 1.8), (0, 2.3));
    })
    { Destroyed = BUILDING };

    /// <summary>
    /// The pole and wreath stay still while the eight ribbons spin about the upright axis. Four
    /// colours over eight ribbons put the same colour on opposite sides.
    /// </summary>
    public static readonly PieceDesign Maypole = new PropDesign("Maypole", LargeProp, m =>
    {
        m.Turned(White, 0, (0.8, 0), (0.35, 12)).Stripes(Crimson, 3);
        m.Ring(Leaf, (0, 11.6, 0), 1.4, 0.9);
    })
    { Destroyed = BUILDING }.Moving(Motions.Spin((0, 1, 0), 6), 0, m =>
        m.Around(8, i => m.Strut(((Colour[])[Crimson, Sun, Royal, Pink])[i % 4], (0, 11.4, 1.2), (2, 1.6, 5.4), 0.22)));

    public static readonly PieceDesign Torch = Wooden("Torch", m =>
    {
        m.Turned(Beam, 0, (0.3, 0), (0.25, 4), (0.8, 4.9));
        // The flame starts at 4.7, inside the bowl that ends at 4.9, and fades towards Candle as
        // it rises.
        m.Turned(Orange, (0, 4.7, 0), (0.5, 0), (0.85, 0.7), (0, 2.4)).Fade(Candle, (0, 4.7, 0), (0, 6.6, 0)).Glow();
    });

    public static readonly PieceDesign[] Banners = [Banner("RedBanner", Crimson), Banner("BlueBanner", Royal)];

    public static readonly PieceDesign Signpost = Wooden("Signpost", m =>
    {
        m.Post(Beam, 0, 5.4, 0.28);
        m.Box(Sand, (0.7, 4.6, 0), (3.2, 0.9, 0.7));
        m.Box(Sand, (0, 3.4, -0.7), (0.7, 0.9, 3.2));
    });

    public static readonly PieceDesign Casks = Wooden("Casks", m =>
        m.Around(2, i => m.Barrel(Wood.Lighter(0.15f * i), Slate, (0, 0, 1.25), 1 - 0.15 * i)));

    public static readonly PieceDesign Woodpile = Wooden("Woodpile", m =>
    {
        // Two logs of radius 0.85 lie side by side, 1.6 apart, and the third settles into the dip
        // between them.
        foreach (var end in (Xyz[])[(-0.8, 0.8, 0), (0.8, 0.8, 0), (0, 2.1, 0)])
        {
            m.Strut(Wood, end - (0, 0, 2), end + (0, 0, 2), 0.85);
            // The half turn swings the second disc to the far end of the mirrored log: from (-0.8,
            // 0.8, 2) to (0.8, 0.8, -2). This caps both ends of each log only while the pile is
            // symmetrical about x = 0.
            m.Around(2, _ => m.Roundel(Sand, end + (0, 0, 2), 1.6));
        }
    });

    public static readonly PieceDesign Target = Wooden("Target", m =>
    {
        m.Strut(Beam, (1.4, 0, -0.8), (0, 3, -0.4));
        m.Strut(Beam, (-1.4, 0, -0.8), (0, 3, -0.4));
        m.Cylinder(Straw, (0, 3, -0.4), (0, 3, 0.2), 2.1);
        // Rings shrink from 3.4 to 2.2 to 1, in red, white and red. Each stands 0.04 in front of
        // the last, and the first 0.05 in front of the straw, so that none share a plane.
        for (int ring = 0; ring < 3; ring++) m.Roundel(ring == 1 ? White : Crimson, (0, 3, 0.25 + 0.04 * ring), 3.4 - 1.2 * ring);
    });

    /// <summary>
    /// Four panels 3.5 wide have their centres 3.5 apart, so they meet without gaps in a barrier 14
    /// long.
    /// </summary>
    public static readonly PieceDesign Tilt = Wooden("Tilt", m =>
        m.Along((-5.25, 1.2, 0), (5.25, 1.2, 0), 4, i => m.Box(i % 2 == 0 ? Cream : Crimson, 0, (3.5, 2.4, 0.7))));

    public static readonly PieceDesign OreTub = new PropDesign("OreTub", LargeProp, m =>
    {
        m.Box(Slate.Lighter(0.3f), (0, 1.7, 0), (2.6, 2.2, 3.6)).Taper(1.25, 1.2);
        // The heap starts 0.1 below the tub's top edge, so no gap shows between them.
        m.Dome(Sun, (0, 2.7, 0), (2.8, 2.4, 3.8)).Glow(0.4);
        m.Corners(2.4, 2.2, () => m.Ball(Ink, (0, 0.7, 0), (0.6, 1.4, 1.4)));
    })
    { Crunch = Sounds.CrunchMetal };

    /// <summary>
    /// Must stay below the pieces it lists, because static fields are set in textual order.
    /// </summary>
    public static readonly PieceDesign[] Clutter = [Casks, Woodpile, Trough];

    private static PropDesign Banner(string name, Colour cloth) => Wooden(name, m =>
    {
        m.Turned(Beam, 0, (0.25, 0), (0.2, 8.6), (0.5, 9), (0, 10));
        m.Strut(Sun, (-1.5, 8.2, 0), (1.5, 8.2, 0), 0.3);
        // The half turn hangs a second cloth behind the first, so the banner shows its colour both
        // ways along the road or yard.
        m.Around(2, _ => m.Hanging(cloth, (0, 8.1, 0.28), 2.5, 4.6));
    });
}
