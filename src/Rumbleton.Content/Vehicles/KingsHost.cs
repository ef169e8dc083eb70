/*
 * Describes five road vehicles standing on y = 0 and facing +z. The two riders are built on a pony
 * by Cavalry, the two siege engines on a shared Carriage, and the ram on a cart of its own. Only
 * those that shoot set a muzzle, in the body's own coordinates, so it has to be kept in step with
 * the model by hand.
 */
using static Rumbleton.Content.Vehicles.Coachwork;

namespace Rumbleton.Content.Vehicles;

/// <summary>What the fantasy world sends by road.</summary>
internal static class KingsHost
{
    public static readonly VehicleDesign Lancer = Cavalry("Lancer", White, Navy, Steel, m =>
    {
        m.Cone(White, (1.5, 5.6, -1.6), (1.1, 5.9, 7.4), 0.55, 0.08).Stripes(Alarm, 3, Lengthways).Ink(0.6);
        m.Ball(Alarm, (-1.5, 5.4, 0.2), (0.6, 2.6, 2.1)).Band(Sun, -0.1, 0.5, Lengthways);
    });

    /// <summary>
    /// The muzzle is the tip of the loaded bolt, so a change to one needs the other.
    /// </summary>
    public static readonly VehicleDesign Crossbowman = Cavalry("Crossbowman", Wood, Olive, Slate.Lighter(), m =>
    {
        m.Box(Wood, (1.3, 6.6, 1.2), (0.5, 0.5, 3.8));
        m.Tube(Sun, 0.25, 0.25, (-0.9, 6.7, 1.6), (1.3, 6.7, 2.7), (3.5, 6.7, 1.6)).Ink(0.6);
        m.Cone(Alarm, (1.3, 6.9, 2.8), (1.3, 7.1, 4.4), 0.55).Glow();
    }) with
    { Muzzle = (1.3, 7.1, 4.4) };

    /// <summary>
    /// The head reaches z = 4.3 + 1.5 = 5.8, beyond the box's front at 4.5, so the model touches
    /// before the box does.
    /// </summary>
    public static readonly VehicleDesign Ram = new("Battering ram", (4.8, 5.6, 9), m =>
    {
        m.CartWheels(5.4, 1.3, -2.6, 1.8);
        m.Box(Wood, (0, 2.2, -0.5), (4.2, 1.8, 7), round: 0.2);
        m.Box(Alarm, (0, 4.5, -0.6), (5.2, 3, 6.8), round: 0.25).Taper(0.12, 1).Stripes(Cream, 3, Lengthways);
        m.Cylinder(Wood.Darker(), (0, 3, -4.8), (0, 3, 3.8), 0.9);
        m.Ball(Steel, (0, 3.1, 4.3), (2.6, 2.6, 3));
        m.Tube(Sun, 0.6, 0.25, (0.7, 4.1, 4.2), (1.8, 4.3, 3.3), (2.1, 3, 3.1), (2, 2.6, 4.4)).Ink(0.6).Mirrored();
        m.Scowl((0, 3.4, 5.55), apart: 1.1, size: 0.6);
    })
    { Noise = Sounds.TankTracks };

    /// <summary>
    /// Shots start from the middle of the burning ball in the spoon, at (0, 6.5, -3.2).
    /// </summary>
    public static readonly VehicleDesign Catapult = new("Catapult", (5.2, 5, 8.4), m =>
    {
        Carriage(m);
        m.Box(Wood, (1.6, 4, 1.2), (0.7, 3.8, 2.4)).Taper(1, 0.4).Mirrored();
        m.Cylinder(Navy, (-2.2, 5.6, 1.2), (2.2, 5.6, 1.2), 0.6).Stripes(White, 2, Sideways);
        m.Capsule(Wood.Lighter(), (0, 2.6, 1.4), (0, 5.2, -3.2), 0.45);
        m.Cone(Slate, (0, 4.9, -3.6), (0, 6, -3.3), 0.9, 1.6);
        m.Ball(Orange, (0, 6.5, -3.2), 2.4).Fade(Lamp, (0, 6, -3.2), (0, 7.8, -3.2)).Glow();
    })
    { Muzzle = (0, 6.5, -3.2), Noise = Sounds.TankTracks };

    public static readonly VehicleDesign FireworkCart = new("Firework cart", (5.2, 6, 8.4), m =>
    {
        Carriage(m);
        m.Box(Navy, (0, 3.5, 0), (2.6, 2.4, 3.4), taper: 0.6);
        // The tilt raises the nose. Along the rocket's axis, z = 5 lies at about 5.8 + 5 × tan 28°
        // = 8.5, which is why the muzzle is at (0, 8.6, 5). Work it out again if the angle or
        // pivot changes.
        m.At((0, 5.8, 0), turned: (-28, 0, 0), describe: () =>
        {
            m.Cylinder(White, (0, 0, -3.4), (0, 0, 2.6), 1.7).Stripes(Alarm, 3, (0, 0.5, 1));
            m.Cone(Sun, (0, 0, 2.2), (0, 0, 7), 1.9).Band(Alarm, 4.8, 8, Lengthways);
            m.Tube(Ink, 0.18, 0.18, (0, 0, -3.3), (0, 0.6, -4.4), (0, 1.8, -4.6)).NoInk();
            m.Ball(Lamp, (0, 2, -4.6), 1).Glow().NoInk();
        });
    })
    { Muzzle = (0, 8.6, 5), Noise = Sounds.TankTracks };

    /// <summary>
    /// Only the pony is scaled by 1.2; cloth, knight and arms are in plain units. The pony's back
    /// comes to (2.6 + 1.2) × 1.2, about 4.6, and the seat at 4.5 rests on it, so a new scale needs
    /// a new seat.
    /// </summary>
    private static VehicleDesign Cavalry(string name, Colour coat, Colour cloth, Colour armour, Action<Model> arms) =>
        Stable.WithPony(name, (4, 7, 8), coat, z: -0.3, scale: 1.2, m =>
        {
            m.Box(cloth, (0, 3.5, -0.6), (3.5, 2.4, 3.6), round: 0.8, taper: 0.8).Band(Alarm, 2.2, 3);
            m.Knight(armour, (0, 4.5, -0.7));
            arms(m);
        }) with
        { Noise = Sounds.Hooves };

    private static void Carriage(Model m)
    {
        m.CartWheels(5.6, 1.4, -2.5, 2.5);
        m.Box(Wood, (0, 1.9, 0), (4.4, 1.1, 8), round: 0.25);
        m.Box(Slate, (0, 2.4, 4), (4.4, 2.2, 0.5));
        // Set on the shield's front face, 4 + 0.25; eyes any further back would sink into it.
        m.Scowl((0, 2.5, 4.25), apart: 2);
    }
}
