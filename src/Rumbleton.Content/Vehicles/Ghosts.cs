/*
 * Describes three ghosts that share one sheeted body, face and drifting loop, and differ in colour
 * and in what the dress callback adds last. They have no separate pieces, so the whole body moves
 * as one.
 */
using static Rumbleton.Content.Vehicles.Coachwork;

namespace Rumbleton.Content.Vehicles;

/// <summary>What haunts the roads in place of the army.</summary>
internal static class Ghosts
{
    /// <summary>
    /// Must stay above the ghosts, which read it as they are made; static fields are set in written
    /// order.
    /// </summary>
    private static readonly AnimationClip Drift = Clip.Loop("Drift", 1.3, c =>
    {
        c.Move(VehicleDesign.BodyName).Wave((0, 0.7, 0));
        c.Turn(VehicleDesign.BodyName).From((8, 0, 0)).Wave((0, 0, 9), lag: 0.25);
    });

    public static readonly VehicleDesign Spook = Ghost("Spook", White, _ => { });

    public static readonly VehicleDesign Witchling = Ghost("Witchling", Colour.Hex(0xA8F5C4), m =>
    {
        m.Cylinder(Violet.Darker(), (0, 7.7, 0), (0, 8, 0), 3);
        m.Cone(Violet, (0, 8, 0), (0, 11.6, -0.9), 1.8).Band(Orange, 8, 8.8);
    });

    /// <summary>
    /// The lantern hangs from the hand at (2.9, 5.4, 2.2), so it has to move with the arm in Ghost.
    /// </summary>
    public static readonly VehicleDesign Wraith = Ghost("Wraith", Colour.Hex(0xD3BCFF), m =>
    {
        m.Tube(Alarm, 0.55, 0.1, (1.2, 7.6, 0), (2.2, 8.6, 0), (2, 10, 0)).Glow(0.5).Mirrored();
        m.Cylinder(Slate, (2.9, 5, 2.4), (2.9, 3.8, 2.4), 0.15).NoInk();
        m.Ball(Orange, (2.9, 3.1, 2.4), (2, 1.7, 2)).Glow();
    });

    private static VehicleDesign Ghost(string name, Colour sheet, Action<Model> dress) => new(name, (4.4, 8, 5), m =>
    {
        m.Capsule(sheet, (0, 3.9, -0.2), (0, 6, 0), 2.4, 2.3).Glow(0.55)
            .Patch(Ink, (0.9, 6.2), (1.1, 1.5), tilt: -20).Patch(Ink, (-0.9, 6.2), (1.1, 1.5), tilt: 20).Patch(Ink, (0, 4.5), (1.4, 1.3))
            .Patch(Alarm, (0.85, 6.1), (0.45, 0.5), glow: 1).Patch(Alarm, (-0.85, 6.1), (0.45, 0.5), glow: 1);
        // The hem stops about 1.7 - 0.65 = 1.05 above the road, which leaves the ghost floating.
        m.Around(6, _ => m.Capsule(sheet, (0, 3.4, 1.3), (0, 1.7, 1.9), 1.1, 0.65).Glow(0.4));
        m.Tube(sheet, 1.4, 0.2, (0, 3.2, -1.2), (0, 2.6, -3.4), (0, 3.8, -5)).Glow(0.4);
        m.Capsule(sheet, (2, 4.8, 0.4), (2.9, 5.4, 2.2), 0.7, 0.55).Glow(0.55).Mirrored();
        dress(m);
    })
    { Motion = Drift, Noise = Sounds.Ghost };
}
