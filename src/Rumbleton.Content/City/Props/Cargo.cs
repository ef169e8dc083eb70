/*
 * Describes the props of the works as models made of simple solids, each with a size class and a
 * setting for what happens when it is destroyed. The two Explosive designs share Flame, which
 * draws their warning sign just clear of the curved skin.
 */
using static Rumbleton.Content.Kit.Worlds.SizeClass;
using static Rumbleton.Game.Gameplay.World.PropPiece.DestroyType;

namespace Rumbleton.Content.City.Props;

/// <summary>What lies about the works. Whatever is red with a flame on it blows up.</summary>
internal static class Cargo
{
    public static readonly PieceDesign PetrolTank = new PropDesign("PetrolTank", Explosive, m =>
    {
        m.Along((0, 0.9, -2.4), (0, 0.9, 2.4), 2, _ => m.Box(Slate, 0, (4.6, 1.8, 1.1)));
        m.Capsule(Red, (0, 3.6, -2.8), (0, 3.6, 2.8), 2.7).Band(White, -1.3, 1.3, axis: (0, 0, 1));
        m.Cylinder(Steel, (0, 6, 0), (0, 7, 0), 0.8);
        // Flame draws facing z, so a quarter turn brings it to the long side of the tank, and
        // Around repeats it on the other. At 2.75 it clears the tank's radius of 2.7 by 0.05.
        m.Around(2, _ => m.At(0, () => Flame(m, (0, 3.9, 2.75), 1.1), turned: (0, 90, 0)));
    })
    { Destroyed = EXPLODES };

    public static readonly PieceDesign GasSphere = new PropDesign("GasSphere", Explosive, m =>
    {
        m.Around(6, _ => m.Post(Slate, (0, 0, 5), 6, 0.4));
        m.Ball(Red, (0, 6.8, 0), 11).Band(White, 5.4, 8.6);
        m.Cylinder(Steel, (0, 12, 0), (0, 13, 0), 1.3);
        // The ball is 11 across, so 5.55 lies 0.05 outside it. At size 1.3 the flame reaches from
        // about 5.8 to 8.4 in height and stays inside the white band.
        m.Around(4, _ => Flame(m, (0, 7, 5.55), 1.3));
    })
    { Destroyed = EXPLODES };

    public static readonly PieceDesign Barrels = new PropDesign("Barrels", SmallProp, m =>
        m.Around(3, i => m.Cylinder(i == 0 ? Sun : Sky, (0, 0, 1.35), (0, 2.8, 1.35), 1.1)))
    { Crunch = Sounds.CrunchMetal };

    public static readonly PieceDesign Crates = new PropDesign("Crates", SmallProp, m =>
    {
        var pine = Sand.Darker(0.1f);
        // The third crate stands at 2.6, the height of a crate, and so rests on the other two. The
        // cast gives the list a type, which foreach needs.
        foreach (var foot in (Xyz[])[(-1.4, 0, 0), (1.4, 0, 0.3), (0, 2.6, 0)])
            m.Walls(pine, 2.6, 2.6, 2.6, foot).OnSides(_ => m.Quad(Wood, (0, 1.3, 0), 2.5, 0.4).Turn(0, 0, 45));
    })
    { Crunch = Sounds.CrunchWood };

    public static readonly PieceDesign Pipes = new PropDesign("Pipes", SmallProp, m =>
    {
        foreach (var end in (Xyz[])[(-1.1, 1.05, 0), (1.1, 1.05, 0), (0, 2.9, 0)])
        {
            m.Cylinder(Teal, end - (0, 0, 4), end + (0, 0, 4), 1.1);
            // The half turn carries the second disc to the far end of the pipe on the opposite
            // side. All ends get covered only because the pile is symmetrical about x = 0, so move
            // the lower pipes as a pair.
            m.Around(2, _ => m.Roundel(Slate, end + (0, 0, 4.05), 1.4));
        }
    })
    { Crunch = Sounds.CrunchMetal };

    public static readonly PieceDesign Cones = new PropDesign("Cones", SmallProp, m => m.Along((-2.2, 0, 0), (2.2, 0, 0), 3, _ =>
    {
        m.Turned(Orange, 0, (0.8, 0), (0, 2.2)).Even();
        m.Turned(White, 0, (0.55, 0.8), (0.37, 1.3)).Even();
    }))
    { Crunch = Sounds.CrunchWood };

    public static readonly PieceDesign Skip = new PropDesign("Skip", SmallProp, m =>
    {
        m.Box(Sun, (0, 1.2, 0), (4.2, 2.4, 2.8)).Taper(1.3, 1.1);
        m.Dome(Slate.Lighter(0.2f), (0, 2.3, 0), (4.4, 1.8, 2.4));
    })
    { Crunch = Sounds.CrunchMetal };

    /// <summary>
    /// Reads the fields above when it is initialised, so it has to come after them.
    /// </summary>
    public static readonly PieceDesign[] Clutter = [Barrels, Crates, Skip];

    private static void Flame(Model m, Xyz at, double size) => m.At(at, scaled: size, describe: () =>
    {
        m.Face(Orange, (0, 0, 1), (0, 1.1, 0), (0.7, -0.2, 0), (0.4, -0.9, 0), (-0.4, -0.9, 0), (-0.7, -0.2, 0)).Glow(0.6);
        m.Face(Sun, (0, 0, 1), (0, 0.2, 0.05), (0.35, -0.5, 0.05), (0, -0.85, 0.05), (-0.35, -0.5, 0.05)).Glow();
    });
}
