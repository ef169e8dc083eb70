/*
 * Describes playground and sports props. Swing and Balloons add a rocking part through Moving,
 * whose shapes are measured from its pivot and not from the ground.
 */
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.City.Props;

/// <summary>What stands in playgrounds and on playing fields.</summary>
internal static class Playthings
{
    public static readonly PieceDesign Swing = new PropDesign("Swing", SmallProp, m =>
    {
        // Each leg leans to the middle: the one at z = -1.8 goes 1.8 forward and the one at 1.8
        // goes 1.8 back, so both end at z = 0 under the beam.
        m.Mirror(() => m.Along((3, 0, -1.8), (3, 0, 1.8), 2, i => m.Strut(Coral, 0, (0, 5, 1.8 - 3.6 * i))));
        m.Strut(Sun, (-3.2, 5, 0), (3.2, 5, 0), 0.3);
    })
    { Crunch = Sounds.CrunchMetal }.Moving(Motions.Rock((28, 0, 0), 2), (0, 5, 0), m =>
    {
        // The pivot is at the height of the beam, 5, so ropes from -3.7 to 0 hang from it and the
        // seat swings 1.3 above the ground.
        m.Mirror(() => m.Post(Trim, (0.9, -3.7, 0), 3.7, 0.1));
        m.Box(Sky, (0, -3.7, 0), (2.4, 0.35, 1.1));
    });

    public static readonly PieceDesign Slide = new PropDesign("Slide", SmallProp, m =>
    {
        m.Walls(Teal, 2.8, 3.4, 2.8, (0, 0, -2)).Above(Cream, 2.2, 2, 2.2).Hip(Coral, 1.8);
        // Tilted by 33 degrees, the 6 long chute has its ends at heights of about 0.2 and 3.4,
        // which is where the walls of the tower stop.
        m.Box(Sun, (0, 1.8, 1.6), (2, 0.4, 6)).Turn(33, 0, 0);
    })
    { Crunch = Sounds.CrunchWood };

    public static readonly PieceDesign Goal = new PropDesign("Goal", SmallProp, m =>
    {
        m.Mirror(() =>
        {
            m.Post(White, (4, 0, 0), 3.8);
            m.Strut(Trim, (4, 3.8, 0), (4, 0, -2.2), 0.15);
        });
        m.Strut(White, (-4.2, 3.8, 0), (4.2, 3.8, 0));
        m.Along((-2.7, 0, 0), (2.7, 0, 0), 5, _ => m.Strut(Trim, (0, 3.8, 0), (0, 0, -2.2), 0.08));
    })
    { Crunch = Sounds.CrunchMetal };

    public static readonly PieceDesign Balloons =
        new PropDesign("Balloons", SmallProp, m => m.Box(Violet, (0, 0.9, 0), (2.4, 1.8, 1.8)))
        { Crunch = Sounds.Pop }.Moving(Motions.Rock((6, 0, 9), 3), (0, 1.8, 0), m => m.Around(3, i =>
        {
            m.Strut(Trim, 0, (0, 4 + i * 0.6, 1), 0.06);
            // The ball is 2.4 high, so its underside is at 3.8 + i * 0.6 and the string ends 0.2
            // inside it. Change both heights together.
            m.Ball(((Colour[])[Coral, Sun, Sky])[i], (0, 5 + i * 0.6, 1.1), (2, 2.4, 2));
        }));
}
