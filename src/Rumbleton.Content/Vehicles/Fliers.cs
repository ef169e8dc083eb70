/*
 * Describes four flying vehicles as models centred on their origin, so that much of each lies
 * below y = 0. Two are machines with a piece under the rotor's name, which VehicleWorks looks up
 * and gives to the aircraft to spin. The two dragons come from one shared builder and beat their
 * wings through an animation loop instead.
 */
using static Rumbleton.Content.Vehicles.Coachwork;

namespace Rumbleton.Content.Vehicles;

/// <summary>What the fantasy world sends by air.</summary>
internal static class Fliers
{
    /// <summary>
    /// Ties the clip to the wing pieces: both sides derive their names from it, and a piece named
    /// otherwise would not flap.
    /// </summary>
    private const string Wing = "Wing";

    /// <summary>
    /// Has to stay above the dragons. Static fields are set in the order they are written, and
    /// Dragon reads this one while they are being made; below them, it would still be null.
    /// </summary>
    private static readonly AnimationClip Flap = Clip.Loop("Flap", 0.7, c =>
    {
        c.TurnPair(Wing).Wave((0, 0, 30));
        c.Move(VehicleDesign.BodyName).Wave((0, 0.5, 0), lag: 0.5);
    });

    /// <summary>
    /// The box is centred, so it reaches only 2.5 up. The mast and rotor, at over 5, stand outside
    /// it and bump into nothing.
    /// </summary>
    public static readonly VehicleDesign Whirligig = new("Whirligig", (4.6, 5, 8), m =>
    {
        m.Turned(Wood, (0, -2.4, 0), (0, 0), (1.9, 0.1), (2.5, 1.5), (2.3, 3), (0, 3)).Band(Alarm, -1.2, -0.4);
        m.Knight(Steel, (0, 0, 0.9));
        m.Cylinder(Wood.Darker(), (0, 0, -1), (0, 5.4, -1), 0.3);
        m.Cone(Slate, (0, -0.9, 1.8), (0, -1.2, 4.4), 0.7, 1);
        m.Capsule(Wood, (0, -0.6, -2), (0, 0, -5.4), 0.3);
        m.Fin(Alarm, (0, 0, -5.8), (-0.8, -1), (1.8, 0), (-0.8, 2));
    })
    {
        // Hinged on the mast's own axis, x = 0 and z = -1, so that it turns about the mast. Move
        // the two together.
        Pieces = [new(VehicleDesign.RotorName, (0, 5.3, -1), m =>
        {
            m.Ball(Sun, 0, 1.2);
            // Colours alternate by index, so an odd number of blades would put two alike side by
            // side.
            m.Around(4, i => m.Slab(i % 2 == 0 ? Cream : Alarm, 0, 0.25, (0, 0.4), (0, 5.6), (2.8, 4.8)).Turn(90, 0, 0).Even().Ink(0.4));
        })],
        Muzzle = (0, -1.2, 4.4),
        Noise = Sounds.Helicopter,
    };

    public static readonly VehicleDesign Wyvern = Dragon("Wyvern", Red, Sun, scale: 1, m => m.Knight(Steel, (0, 1.4, 0)));

    public static readonly VehicleDesign Airship = new("Airship", (9, 10, 15), m =>
    {
        m.Ball(Cream, (0, 3, 0), (8.4, 7.4, 15)).Stripes(Alarm, 3, Lengthways);
        m.Wings(Navy, (0, 3, -6.4), Sun, tipsFrom: 3.8, (0.5, 2), (4.6, -1), (4.6, -2.6), (0.5, -1));
        m.Fin(Navy, (0, 3.6, -6.6), (-1, 0), (2.4, 1.6), (-1, 4.4), (-2.4, 4.4));
        m.Box(Wood, (0, -3.4, 0), (2.8, 2.2, 6), round: 0.8, taper: 1.35).Band(Sun, -2.9, -2.5);
        m.Along((0, 0, -2.2), (0, 0, 2.2), 3, _ =>
        {
            m.Cylinder(Ink, (1.5, -2.6, 0), (2.4, 0.6, 0), 0.12).NoInk().Mirrored();
            m.Ball(Tyre, (2.3, -3.6, 0), 1.5).Ink(0.4).Mirrored();
        });
    })
    {
        // Sits a unit behind the gondola, which ends at z = -3.
        Pieces = [new(VehicleDesign.RotorName, (0, -3.2, -4), m => m.Box(Sand, 0, (4, 0.8, 0.25)).Ink(0.4))],
        Muzzle = (0, -4.6, 0),
        Noise = Sounds.Bomber,
    };

    /// <summary>
    /// The extras are drawn inside the dragon's scaling, so their numbers are for a dragon of scale
    /// 1: a spine at y = 2 ends up at 3.2.
    /// </summary>
    public static readonly VehicleDesign DoomDragon = Dragon("Doom dragon", Slate, Go, scale: 1.6, m =>
    {
        m.Along((0, 2, 1.4), (0, 1.5, -2.6), 4, _ => m.Cone(Go, (0, -0.4, 0), (0, 1.3, -0.4), 0.6).Glow(0.7));
        m.Ball(Sun, (0, -3.2, 0.4), (3, 3, 4.2)).Band(Ink, 0.1, 0.7, Lengthways).Glow(0.5);
    }) with
    { Noise = Sounds.Bomber };

    /// <summary>
    /// Size, muzzle and wing hinges lie outside the scaled block and are multiplied by hand. At 1.6
    /// the box is 16 by 6.4 by 19.2 and the muzzle is at z = 9.6.
    /// </summary>
    private static VehicleDesign Dragon(string name, Colour hide, Colour membrane, double scale, Action<Model> extras)
    {
        return new(name, (10 * scale, 4 * scale, 12 * scale), m => m.At(0, scaled: scale, describe: () =>
        {
            m.Ball(hide, 0, (3.8, 3.6, 6.4)).Band(Cream, -2, -0.9);
            m.Capsule(hide, (0, 0.4, 2), (0, 1.5, 4), 1.1);
            m.Ball(hide, (0, 1.9, 4.6), (3, 2.6, 3));
            m.Box(hide, (0, 1.4, 6.2), (2, 1.4, 2.4), round: 0.6);
            m.Scowl((0, 2.5, 5.7), apart: 1.4, size: 0.7, Lamp);
            m.Cone(Cream, (0.8, 2.8, 4.2), (1.4, 4.4, 2.8), 0.45).Ink(0.5).Mirrored();
            m.Tube(hide, 1.2, 0.3, (0, 0, -2.2), (0.5, -0.2, -5), (0, 0.5, -7.4));
            m.Cone(membrane, (0, 0.4, -7.2), (-0.2, 0.9, -9.2), 0.9);
            extras(m);
        }))
        { Pieces = [Side(Pair.Right(Wing), 1), Side(Pair.Left(Wing), -1)], Motion = Flap, Muzzle = (0, 0, 6 * scale) };

        // The side is 1 or -1: it places the hinge and, as a negative x scale, mirrors the one
        // outline.
        VehicleDesign.Piece Side(string wing, int side) => new(wing, (1.3 * side * scale, scale, 0), m =>
            m.At(0, scaled: (side * scale, scale, scale), describe: () =>
            {
                m.Slab(membrane, 0, 0.3, (0, 1.4), (3.2, 2.8), (7.6, -0.6), (5.2, -0.5), (4.4, -2.4), (2.6, -1.2), (0, -2)).Turn(90, 0, 0).Even();
                // Follows the membrane's front edge point for point; change both together.
                m.Tube(hide, 0.55, 0.2, (0, 0, 1.4), (3.2, 0.1, 2.8), (7.6, 0, -0.6)).Ink(0.6);
            }));
    }
}
