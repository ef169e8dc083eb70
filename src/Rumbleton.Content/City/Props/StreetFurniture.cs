/*
 * Describes the props of pavements and squares, from lamps to a fountain. Most designs are a name
 * and a callback that builds the model, with a sound or a DestroyType for when they are wrecked.
 * Flat details such as signs and slots sit a few hundredths in front of the solid behind them,
 * because surfaces in the same plane would flicker. Parasols and ParkedCars make one design for
 * each colour.
 */
using static Rumbleton.Content.Kit.Worlds.PropDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;
using static Rumbleton.Game.Gameplay.World.PropPiece.DestroyType;

namespace Rumbleton.Content.City.Props;

/// <summary>What stands along pavements and in squares.</summary>
internal static class StreetFurniture
{
    public static readonly PieceDesign Lamp = Metal("Lamp", m =>
    {
        m.Turned(Slate, 0, (0.5, 0), (0.2, 1.2), (0.18, 7));
        m.Strut(Slate, (0, 6.8, 0), (0, 7.4, 1.8), 0.18);
        m.Ball(Sun.Lighter(0.55f), (0, 7, 1.9), 1.2).Glow();
    });

    public static readonly PieceDesign TrafficLight = Metal("TrafficLight", m =>
    {
        m.Post(Slate, 0, 4.5);
        m.Box(Sun, (0, 5.8, 0), (1.4, 3.4, 1.4));
        // Index 0 is the lowest, so the order is Go at 4.8, Slate at 5.8 and Red at 6.8, on all
        // four sides. The box is 0.7 deep from its middle, and 0.74 puts the lights just in front.
        m.Around(4, _ => m.Along((0, 4.8, 0.74), (0, 6.8, 0.74), 3, i => m.Roundel(((Colour[])[Go, Slate, Red])[i], 0, 0.85).Glow()));
    });

    /// <summary>
    /// Built without Metal because it is given a DestroyType in place of a crunch sound.
    /// </summary>
    public static readonly PieceDesign Hydrant = new PropDesign("Hydrant", SmallProp, m =>
    {
        m.Turned(Red, 0, (0.8, 0), (0.55, 0.4), (0.65, 1.7), (0, 2.3));
        m.Cylinder(Trim, (-0.95, 1.2, 0), (0.95, 1.2, 0), 0.3);
    })
    { Destroyed = FOUNTAIN };

    public static readonly PieceDesign PostBox = Metal("PostBox", m =>
    {
        m.Box(Sky.Darker(0.15f), (0, 1.3, 0), (1.6, 2.6, 1.4));
        m.Around(2, _ => m.Quad(Trim, (0, 1.8, 0.74), 0.8, 0.3));
    });

    public static readonly PieceDesign PhoneBox = new PropDesign("PhoneBox", SmallProp, m =>
        m.Walls(Red, 2.2, 4.4, 2.2).OnSides(_ => m.Pane((0, 2.5, 0), 1.3, 2.4)))
    { Crunch = Sounds.SmashGlass };

    public static readonly PieceDesign TelegraphPole = Wooden("TelegraphPole", m =>
    {
        m.Post(Wood, 0, 9, 0.3);
        m.Box(Wood.Lighter(), (0, 8, 0), (4, 0.45, 0.45));
    });

    public static readonly PieceDesign Bench = Wooden("Bench", m =>
    {
        m.Box(Wood.Lighter(0.2f), (0, 0.6, 0), (4.2, 1.2, 1.5));
        m.Box(Wood.Lighter(0.3f), (0, 1.6, -0.7), (4.2, 1.3, 0.35));
    });

    /// <summary>
    /// Rail and pales are flat and face one way, so Around draws them again for the other side.
    /// They are spaced evenly about the middle, which makes the pales of both sides line up.
    /// </summary>
    public static readonly PieceDesign Fence = Wooden("Fence", m => m.Around(2, _ =>
    {
        m.Quad(Trim, (0, 1.1, 0), 14, 0.35);
        m.Along((-6.6, 0, 0.05), (6.6, 0, 0.05), 11, _ =>
            m.Face(White, (0, 0, 1), (-0.35, 0, 0), (0.35, 0, 0), (0.35, 1.7, 0), (0, 2.2, 0), (-0.35, 1.7, 0)).Glow(0.6));
    }));

    /// <summary>
    /// The spread runs Select at once, so the designs are made a single time. Names come from the
    /// position, Parasol1 to Parasol3, so add a colour at the end to keep the names of the others.
    /// </summary>
    public static readonly PieceDesign[] Parasols =
    [
        .. new[] { Coral, Teal, Sun }.Select((colour, i) => Wooden($"Parasol{i + 1}", m =>
        {
            m.Turned(Trim, 0, (0.5, 0), (0.3, 1.2), (1.4, 1.4), (0, 1.5));
            m.Parasol(colour, 0);
        })),
    ];

    public static readonly PieceDesign[] ParkedCars =
    [
        .. new[] { Coral, Sky, Sun, Trim }.Select((colour, i) => new PropDesign($"ParkedCar{i + 1}", LargeProp, m =>
        {
            m.Box(colour, (0, 1.35, 0), (3.7, 1.7, 7.2), round: 0.6);
            m.Box(DarkGlass.Lighter(0.2f), (0, 2.6, -0.4), (3.3, 1.5, 4), taper: 0.82);
            m.Box(colour, (0, 3.35, -0.4), (2.9, 0.35, 3.4));
            // One cylinder across the car serves as two wheels. The body is 3.7 wide and the
            // cylinder 3.9, so 0.1 shows on each side.
            m.Along((0, 0.75, -2.2), (0, 0.75, 2.2), 2, _ => m.Cylinder(Ink, (-1.95, 0, 0), (1.95, 0, 0), 0.8));
        })
        { Crunch = Sounds.CrunchMetal }),
    ];

    public static readonly PieceDesign BusStop = new PropDesign("BusStop", LargeProp, m =>
    {
        m.Box(Glass, (0, 2, -1), (6, 4, 0.3));
        m.Box(Teal, (0, 4.2, 0), (6.8, 0.5, 3.2));
        m.Box(Sun, (0, 0.6, -0.1), (4.4, 1.2, 1.2));
    })
    { Crunch = Sounds.SmashGlass };

    public static readonly PieceDesign Billboard = new PropDesign("Billboard", LargeProp, m =>
    {
        m.Mirror(() => m.Post(Slate, (3.5, 0, 0), 6, 0.35));
        m.Box(Trim, (0, 8, 0), (11, 6, 0.7));
        // Draws the whole advertisement on both sides, and only the background colour depends on
        // the side. The layers go from 0.4 to 0.45 to 0.5, all in front of the board's face at
        // 0.35.
        m.Around(2, side =>
        {
            m.Quad(side == 0 ? Violet : Teal, (0, 8, 0.4), 10, 5);
            m.Roundel(Sun, (2.6, 8, 0.45), 3.6).Glow(0.6);
            m.Along((2, 8.4, 0.5), (3.2, 8.4, 0.5), 2, _ => m.Roundel(Ink, 0, 0.5));
            m.Face(Ink, (0, 0, 1), (1.6, 7.7, 0.5), (3.6, 7.7, 0.5), (3.1, 6.9, 0.5), (2.1, 6.9, 0.5));
            // The lines of text get shorter downward: 4.2, 3.5 and 2.8 wide.
            m.Along((-2.2, 9.2, 0.45), (-2.2, 6.8, 0.45), 3, i => m.Quad(i == 0 ? White : Pink, 0, 4.2 - i * 0.7, 0.7));
        });
    })
    { Destroyed = BUILDING };

    public static readonly PieceDesign Statue = new PropDesign("Statue", LargeProp, m =>
    {
        m.Walls(Trim, 5.5, 1, 5.5).Above(Trim, 3.6, 3, 3.6);
        // The plinth is 1 + 3 = 4 high, and the figure starts there. The heights of the head, hat
        // and arm are counted from the ground, so a change to the plinth means moving all of them.
        m.Turned(Sun, (0, 4, 0), (1.5, 0), (1.2, 2.4), (1.4, 3.4), (0, 4));
        m.Ball(Sun, (0, 8.8, 0), 2.3);
        m.Cylinder(Sun, (0, 9.5, 0), (0, 11, 0), 0.85);
        m.Capsule(Sun, (1.1, 7.2, 0), (2.6, 9, 0.6), 0.45);
    })
    { Destroyed = BUILDING };

    public static readonly PieceDesign Fountain = new PropDesign("Fountain", LargeProp, m =>
    {
        // The outline goes up the outside, over the rim and down the inside to 0.8. The water at
        // 0.9 is 8.6 across and just cuts into the inner wall, so no gap shows.
        m.Turned(Trim, 0, (5, 0), (5, 1.2), (4.3, 1.3), (4.2, 0.8));
        m.Disc(Sky.Lighter(0.2f), (0, 0.9, 0), 8.6);
        m.Turned(Trim, 0, (1, 0.8), (0.6, 2.8), (2.4, 3.8));
        m.Disc(Sky.Lighter(0.4f), (0, 3.75, 0), 4.5);
    })
    { Destroyed = FOUNTAIN }.Moving(Motions.Bob(0.4, 0.7), (0, 3.4, 0), m =>
        m.Turned(Glass.Lighter(0.5f), 0, (0.4, 0), (0.4, 2), (1.4, 2.4), (0, 3.4)).Glow(0.4));

    private static PropDesign Metal(string name, Action<Model> describe) =>
        new(name, SmallProp, describe) { Crunch = Sounds.CrunchMetal };
}
