/*
 * Describes the armed road vehicles as VehicleDesign values, built from boxes, cylinders and
 * shared Coachwork parts. The body lambda draws around an origin at ground level with z towards
 * the front. Flat markings are lifted 0.03 off the surface they lie on, so they do not flicker or
 * sink into it. A Muzzle is a point typed in by hand to match the drawn weapon, so the two must be
 * moved together.
 */
using static Rumbleton.Content.Vehicles.Coachwork;

namespace Rumbleton.Content.Vehicles;

/// <summary>What the city sends by road.</summary>
internal static class Army
{
    public static readonly VehicleDesign PoliceCar = new("Police car", (4.2, 4, 8), m =>
    {
        // Car returns the body box, so the white band for the doors colours only that and leaves
        // the cabin as it is.
        Civilians.Car(m, Navy, White).Band(White, -1.5, 1.3, Lengthways);
        m.Disc(Sun, (0, 2.63, 2.6), 1.4);
        m.Box(Steel, (0, 1.4, 4.15), (1.5, 1.2, 0.5)).Ink(0.5);
    })
    { Pieces = [Beacon((0, 4.4, -0.4))], Noise = Sounds.Siren };

    public static readonly VehicleDesign SwatVan = new("SWAT van", (4.8, 5.6, 9), m =>
    {
        m.Wheels(5.2, 1.25, -2.7, 2.5);
        m.Box(Slate, (0, 3.3, -1), (4.7, 4.4, 6.8), round: 0.6, taper: 0.9).Band(Sun, 2.7, 3.3).Band(White, 5.3, 6);
        m.Box(Slate, (0, 2.2, 3), (4.4, 2.2, 2.8), round: 0.5);
        m.Windows(4.4, 4.2, from: -2.8, to: 0.8, count: 3, size: 0.8);
        m.Scowl((0, 4.2, 2.25), apart: 1.9, size: 1.15);
        // The tilted box is the ram at the front; its stripes follow a slanted direction, which
        // makes them diagonal.
        m.Box(Sun, (0, 1.6, 4.6), (5.2, 2.1, 0.6)).Turn(-20, 0, 0).Stripes(Ink, 3, (1, 0.6, 0));
    })
    { Pieces = [Beacon((0, 5.7, 0.4))], Noise = Sounds.Siren };

    public static readonly VehicleDesign Jeep = new("Jeep", (4.4, 4, 7.6), m =>
    {
        m.Wheels(5, 1.3, -2.2, 2.3);
        m.Box(Sand.Darker(0.12f), (0, 2.2, 0), (4.1, 1.8, 7.4), round: 0.4);
        // The body's top is at 2.2 + 0.9 = 3.1, so the dark floor at 3.13 reads as an open
        // interior without cutting a hole.
        m.Floor(Tyre, (0, 3.13, -1.3), 3.2, 3.8);
        m.Box(Glass, (0, 3.8, 1), (3.7, 1.5, 0.35)).Turn(-15, 0, 0);
        m.Roundel((0, 3.13, 2.4), 2);
        m.Scowl((0, 2.3, 3.7), apart: 2.2);
        m.Cylinder(Tyre, (0, 2.6, -3.6), (0, 2.6, -4.3), 1.1);
        Soldier(m, (0.8, 3.2, -0.3));
        m.Cylinder(Slate, (-1, 3, -2), (-1, 5, -2), 0.35);
        m.Cylinder(Olive, (-1, 4.9, -3.6), (-1, 6, 0.2), 0.8);
        // The cone continues the launch tube from its end at (-1, 6, 0.2) and its tip is almost
        // exactly the Muzzle, so a shot appears where the warhead sits.
        m.Cone(Alarm, (-1, 6, 0.2), (-1, 6.45, 1.7), 0.8).Glow(0.5);
    })
    { Muzzle = (-1, 6.4, 1.7), Noise = Sounds.Engine };

    public static readonly VehicleDesign Tank = new("Tank", (5.6, 5, 8.4), m =>
    {
        m.Box(Tyre, (2.2, 1.15, 0), (1.6, 2.3, 8.4), round: 1.1).Mirrored();
        // The tracks' outer face is at 2.2 + 0.8 = 3, and the wheels sit at 3.03. The quarter turn
        // about z makes the discs face sideways.
        m.Along((0, 1.15, -2.8), (0, 1.15, 2.8), 4, _ => m.Disc(Steel, (3.03, 0, 0), 1.1).Turn(0, 0, -90).Mirrored());
        m.Box(Olive, (0, 2.5, 0), (5.4, 1.7, 7.4), round: 0.5, taper: 0.88);
        m.Box(Olive.Lighter(0.12f), (0, 4.2, -0.6), (4, 2.3, 4.3), round: 0.9, taper: 0.85).Band(Alarm, 3.7, 4.3);
        m.Cylinder(Olive.Darker(), (0, 4.3, 1), (0, 5.1, 5.2), 0.55);
        // The far end of this barrel tip, (0, 5.3, 6.1), is also the Muzzle.
        m.Cylinder(Alarm, (0, 5.05, 4.9), (0, 5.3, 6.1), 0.85);
        m.Roundel((0, 5.38, -0.6), 2.1);
        m.Scowl((0, 2.5, 3.55), apart: 2.6);
    })
    { Muzzle = (0, 5.3, 6.1), Noise = Sounds.TankTracks };

    public static readonly VehicleDesign RocketTruck = new("Rocket truck", (5, 6, 10), m =>
    {
        m.Wheels(5.3, 1.15, -3.5, -1, 3.2);
        m.Box(Olive.Darker(0.3f), (0, 2, 0), (4.5, 1.3, 10), round: 0.3);
        m.Box(Olive, (0, 3.5, 3.4), (4.5, 3, 3.1), round: 0.6, taper: 0.88);
        m.Scowl((0, 3.8, 4.8), apart: 1.9, size: 1.15);
        m.Box(Sun, (0, 3.4, -1.6), (3, 2, 3), taper: 0.6).Stripes(Ink, 2, (0, 1, 1));
        // The rocket is drawn level and then tilted by 26 degrees. Its tip, 5 along, lands at y
        // 5.4 + 5 × sin 26° = 7.6 and z -1.6 + 5 × cos 26° = 2.9, which are the Muzzle's numbers;
        // its x of 0 lies midway between the two rockets.
        m.Mirror(() => m.At((1.25, 5.4, -1.6), turned: (-26, 0, 0), describe: () =>
        {
            m.Cylinder(White, (0, 0, -3.2), (0, 0, 2.4), 1.1).Band(Alarm, -0.6, 0.4, Lengthways);
            m.Cone(Alarm, (0, 0, 2.4), (0, 0, 5), 1.15).Glow(0.5);
            m.Fin(Alarm, (0, 0, -3.2), (0, 0), (2.2, 0), (0.4, 2.2), (-0.4, 2.2));
        }));
    })
    { Muzzle = (0, 7.6, 2.9), Noise = Sounds.Engine };

    /// <summary>
    /// Draws only a torso, a head and a helmet, stacked upwards from the seat, because the vehicle
    /// hides the rest. The helmet is wider than the head, 1.9 to 1.4, so its rim shows.
    /// </summary>
    private static void Soldier(Model m, Xyz seat)
    {
        m.Ball(Olive, seat + (0, 0.3, 0), 1.5);
        m.Ball(Stable.Skin, seat + (0, 1.4, 0), 1.4).Ink(0.5);
        m.Dome(Olive, seat + (0, 1.55, 0), 1.9).Ink(0.5);
    }
}
