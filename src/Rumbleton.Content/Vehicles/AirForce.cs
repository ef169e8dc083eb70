/*
 * Describes the city's aircraft as data: a name, a size, a lambda that builds the body on a Model,
 * and optional moving pieces, a muzzle point and a looping noise. In the coordinates x runs
 * sideways, y up and z towards the nose. Parts off the centre line are described for one side and
 * doubled by Mirrored or Mirror. The size is not a bounding box: the missile jet is given 10
 * across, yet its wings reach 6.4 to either side. Initialising this class also initialises Sounds,
 * because the noises are read at once.
 */
using static Rumbleton.Content.Vehicles.Coachwork;

namespace Rumbleton.Content.Vehicles;

/// <summary>What the city sends by air.</summary>
internal static class AirForce
{
    public static readonly VehicleDesign Helicopter = new("Helicopter", (4.6, 5, 10), m =>
    {
        // The band runs along a slanted direction, forward and partly up, so the glass covers the
        // front of the cabin and not a plain ring.
        m.Ball(Olive, (0, 0, 1), (4.6, 4.4, 7)).Band(Glass, 2.3, 6, (0, 0.7, 1));
        m.Capsule(Olive, (0, 0.4, -1.5), (0, 1, -7), 1.1, 0.5).Band(Alarm, -5.2, -4, Lengthways);
        m.Fin(Alarm, (0, 0.8, -7.4), (-0.4, -0.6), (1.4, 0), (0, 2.8), (-1.2, 2.8));
        m.Cylinder(Slate, (0, 1.8, 0.4), (0, 3.2, 0.4), 0.55);
        m.Box(Olive.Darker(), (0, -0.5, 0.4), (6.4, 0.4, 1.4));
        m.Capsule(White, (3.1, -0.9, -0.6), (3.1, -0.9, 2), 0.7).Band(Alarm, 1.4, 3, Lengthways).Mirrored();
        m.Tube(Slate, 0.25, 0.25, (1.6, -2.8, -1.6), (1.6, -2.8, 2.6), (1.6, -2.3, 3.7)).Ink(0.4).Mirrored();
        // The strut ends at y -2.8 and x 1.6, on the line of the skid; moving the skid means
        // moving this end too.
        m.Cylinder(Slate, (1.2, -1.6, 0.8), (1.6, -2.8, 0.8), 0.2).NoInk().Mirrored();
    })
    {
        // The pivot is the top of the mast, (0, 3.2, 0.4), and the piece is described around it as
        // origin. Raise the mast and this point must follow.
        Pieces = [new(VehicleDesign.RotorName, (0, 3.2, 0.4), m =>
        {
            m.Ball(Alarm, 0, (1.4, 0.9, 1.4));
            // A blade runs from 3.5 - 3.2 = 0.3 to 6.7, so its root is hidden in the hub and the
            // yellow band from 5.5 colours only the tip.
            m.Around(4, _ => m.Box(Slate, (0, 0, 3.5), (0.9, 0.2, 6.4)).Band(Sun, 5.5, 7, Lengthways).Ink(0.3));
        })],
        Muzzle = (0, -1, 4),
        Noise = Sounds.Helicopter,
    };

    public static readonly VehicleDesign MissileJet = new("Missile jet", (10, 3, 12), m =>
    {
        m.Capsule(Steel, (0, 0, -4), (0, 0, 3), 1.5, 1.4);
        m.Cone(Alarm, (0, 0, 3.6), (0, -0.2, 7.2), 1.25);
        m.Ball(DarkGlass, (0, 1.2, 1.8), (1.7, 1.7, 3.8)).Ink(0.4);
        m.Wings(Steel, 0, Alarm, tipsFrom: 4.8, (1, 2.4), (6.4, -2.4), (6.4, -3.8), (1, -3));
        m.Mirror(() =>
        {
            // The roundel lies 0.31 above the wing's own height, here 0, so that it shows on the
            // upper face. The carpet bomber keeps the same gap, 0.61 over a wing at 0.3.
            m.Roundel((3.2, 0.31, -1.5), 1.8);
            m.Fin(Alarm, (1, 0.9, -4.4), (-0.4, 0), (2.2, 0), (0, 2.6), (-1.2, 2.6));
            m.Capsule(White, (3.8, -0.7, -2), (3.8, -0.7, 1.4), 0.5).Band(Alarm, 0.9, 2, Lengthways).Ink(0.5);
        });
        m.Cone(Orange, (0, 0, -5.2), (0, 0, -8.4), 1).Fade(Lamp, (0, 0, -8), (0, 0, -5)).Glow().NoInk();
    })
    { Muzzle = (0, -1, 4), Noise = Sounds.Jet };

    public static readonly VehicleDesign CarpetBomber = new("Carpet bomber", (16, 4, 14), m =>
    {
        m.Capsule(Olive, (0, 0.5, -6.5), (0, 0, 4), 1, 2.3).Band(Alarm, 4.6, 7, Lengthways);
        m.Ball(Glass, (0, 1.8, 3), (2.4, 2, 3.4)).Ink(0.4);
        m.Wings(Olive, (0, 0.3, 0), Sun, tipsFrom: 8.6, (1, 3), (9.4, 1.8), (10.2, 0.6), (9.4, -0.6), (1, -1.4));
        m.Wings(Olive, (0, 0.9, -6.4), Sun, tipsFrom: 3.2, (0.3, 1.4), (4, 0.6), (4, -0.8), (0.3, -0.8));
        m.Fin(Alarm, (0, 1, -6.8), (-0.6, 0), (2.4, 0), (0.6, 3.2), (-0.8, 3.2));
        m.Mirror(() =>
        {
            m.Roundel((6.9, 0.61, 0.7), 2.2);
            m.Capsule(Slate, (4.2, 0.1, 0), (4.2, 0.1, 3), 0.95);
        });
    })
    {
        // Around sets blades in a flat ring, as on the helicopter. The quarter turn about x stands
        // that ring upright, so it faces forward as a propeller.
        Pieces = [new(VehicleDesign.RotorName, (0, 0, 6.5), m => m.At(0, turned: (90, 0, 0), describe: () =>
        {
            m.Ball(Sun, 0, 1.3);
            m.Around(3, _ => m.Ball(Slate, (0, 0, 1.8), (0.9, 0.25, 3.2)).Ink(0.3));
        }))],
        Muzzle = (0, -2.4, 0),
        Noise = Sounds.Bomber,
    };

    public static readonly VehicleDesign NuclearBomber = new("Nuclear bomber", (22, 5, 16), m =>
    {
        // The outline begins and ends at x 0, so the two halves meet in the middle and form one
        // flying wing; the other aircraft start theirs clear of the centre line.
        m.Wings(Slate, 0, Sun, tipsFrom: 10.6, (0, 8), (13.5, -3), (13.5, -5.4), (8.5, -3.4), (5, -6.4), (0, -4));
        m.Ball(Slate.Lighter(0.1f), (0, 0.2, 1), (6.4, 4, 15));
        m.Scowl((0, 1.3, 6.3), apart: 1.9, size: 1.3);
        m.Mirror(() =>
        {
            m.Capsule(Steel, (4.3, 0.6, -5), (4.3, 0.6, 0), 1.1).Stripes(Ink, 2, Lengthways);
            m.Cone(Go, (4.3, 0.6, -5.8), (4.3, 0.6, -9.4), 0.9).Glow().NoInk();
        });
        m.Cylinder(Sun, (0, 1.2, 0.4), (0, 2.4, 0.4), 2.6).Glow(0.6);
        // The disc's top is at 2.4 and the emblem at 2.45, just high enough not to sink into it.
        // Three wedges a third of a turn apart reach about 2.2 from the centre, inside the disc's
        // radius of 2.6.
        m.At((0, 2.45, 0.4), () => m.Around(3, _ => m.Face(Ink, (0, 1, 0), (0, 0, 0.3), (1.1, 0, 1.95), (-1.1, 0, 1.95))));
    })
    { Muzzle = (0, -3, 0), Noise = Sounds.Bomber };
}
