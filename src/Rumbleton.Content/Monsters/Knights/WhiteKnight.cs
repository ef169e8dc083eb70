/*
 * Builds a plated two-legged figure with a sword in one hand and a shield on the other arm, using
 * the shared sword-fighting motions as they are. Build lays out the bones and draws the simpler
 * armour in place. The sword, shield and sunburst are drawn about an origin of their own and then
 * positioned, which lets the same sunburst serve on both the cape and the shield. Equip picks the
 * setting, aura and ribbons.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Knights;

/// <summary>A gallant in shining armour, mostly plume and moustache.</summary>
public sealed class WhiteKnight() : MonsterDesign(CharacterIDs.WHITE_KNIGHT)
{
    private static readonly Colour Plate = Colour.Hex(0xF2F5FF);
    private static readonly Colour Royal = Colour.Hex(0x2F6FE8);
    private static readonly Colour Skin = Colour.Hex(0xFFCBA4);
    private static readonly Colour Ginger = Colour.Hex(0xE0701F);

    public override string[] Lines =>
        ["Here to save the village. From standing.", "Polishes daily. Apologises never.", "The moustache has its own squire."];
    public override AudioClip Roar => Sounds.RoarTrumpet;
    public override double Stature => 23;
    public override (Xyz Centre, double Width)? IconView => ((0, 17.4, 0), 15);
    protected override BodyPlan Plan => Swordplay.Plan;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.9;
        rig.Bone(Body, Root, pivot: (0, 5.5, 0), m =>
        {
            // A band along x makes an upright stripe down the chest, 4.4 wide. The Sun patch goes
            // on last so that it lies over the stripe.
            m.Ball(Plate, (0, 9, 0), (8, 8, 6.8)).Taper(1.15, 1.1).Band(Royal, -2.2, 2.2, axis: (1, 0, 0)).Patch(Sun, (0, 9.2), (2.2, 2.2));
            m.Cone(Royal, (0, 4, 0), (0, 6.6, 0), 4.4, 3.3).Band(Sun, 3, 4.7).Scale((1, 1, 0.9));
            m.Ring(Wood, (0, 6.7, 0), 3.3, 1.1).Scale((1, 1, 0.9));
            m.Box(Sun, (0, 6.7, 3.4), (1.8, 1.5, 0.7)).Ink(0.5);
        });
        rig.Bone(Tail, Body, pivot: (0, 12.4, -2.8), m =>
            m.At(m.Cape(Royal, (0, 12.4, -2.9), 11, 10, hem: Sun).On((0, 8), Side.Back), () => Sunburst(m), turned: (24, 0, 0), scaled: 1.4));
        rig.Bone(Head, Body, pivot: (0, 12.4, 0), Helm);
        rig.Bone(Crest, Head, pivot: (0, 20.5, -0.5), m =>
        {
            // The plume is two tubes that meet at (0, 23, -3.8) with the same radius, 1.9, so it
            // swells and then tapers without a step. Change the shared point or radius in both.
            m.Tube(Red, 0.8, 1.9, (0, 20.8, -0.5), (0, 22.8, -1.4), (0, 23, -3.8));
            m.Tube(Red, 1.9, 0.4, (0, 23, -3.8), (0, 21.4, -6.2), (0, 18.6, -7), (0, 17.4, -8.4));
            m.Tube(Coral, 1.2, 0.3, (0.6, 22.2, -1.6), (2, 22.2, -4), (2.8, 19.8, -5.8)).Mirrored();
        });
        rig.Pair(Arm, Body, pivot: (4.4, 11.2, 0), m =>
        {
            m.Capsule(Steel, (4.6, 11, 0), (6, 8.4, 0), 1.2);
            m.Ball(Plate, (5, 11.3, 0), (4.2, 3.6, 4.2)).Band(Sun, 9, 10.6).Turn(0, 0, -22);
        });
        // The elbow pivot repeats the lower end of the upper arm, so that no gap opens when the
        // arm bends.
        rig.Pair(Forearm, Arm, pivot: (6, 8.4, 0), m =>
        {
            m.Cone(Plate, (6, 8.5, 0), (6.6, 7, 1.8), 1.7, 1.2);
            m.Ball(Plate, (6.8, 6.6, 2.4), 3);
        });
        rig.Wield(grip: (6.8, 6.6, 2.4), reach: 11, Sword);
        // This bone exists on one side, so its position is written with the negative x of the left
        // arm and not mirrored. The turn of -32 about y faces the shield outwards as well as
        // forwards.
        rig.Bone("Shield", Pair.Left(Forearm), pivot: (-7, 7, 3), m => m.At((-7.4, 7.4, 3.8), () => Shield(m), turned: (0, -32, 0)));
        rig.Pair(Leg, Root, pivot: (2.1, 5, 0), m =>
        {
            m.Capsule(Steel, (2.1, 4.6, 0), (2.3, 1.8, 0), 1.4);
            m.Box(Plate, (2.4, 1.1, 0.8), (3.2, 2.2, 5), round: 1.05).Band(Sun, 2.3, 4, axis: (0, 0, 1));
        });
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Monster.environment = PlayerController.Environment.FANTASY;
        outfit.AuraColours = [White, Sun, Sky];
        outfit.Ribbons(Sky, Pair.Right(Points.Fist));
    }

    private static void Helm(Model m)
    {
        m.Ball(Plate, (0, 16.4, -0.2), (9.8, 9.2, 9)).Band(Sun, -0.6, 0.6, axis: (1, 0, 0));
        // The face reaches z 2.2 + 2.8 = 5 and the helm -0.2 + 4.5 = 4.3, so the face shows 0.7 in
        // front. Shrinking it much would bury it in the helm.
        var face = m.Ball(Skin, (0, 15.8, 2.2), (7, 6.2, 5.6)).Mouth(y: 13.8, width: 2, height: 0.9, smile: 0.3);
        // A ring lies flat by default; turning it by 90 about x stands it up as a frame for the
        // face.
        m.Ring(Steel, (0, 15.8, 3.2), 3.3, 0.9).Turn(90, 0, 0).Scale((1.08, 0.98, 1)).Ink(0.6);
        m.Eyes(face, (1.4, 16.6), new(2.1) { Iris = Royal, Pupil = 0.34, Brow = Ginger, Anger = 0.6 });
        m.Ball(Coral.Lighter(0.35f), (0, 15.3, 5.2), 1.5).Ink(0.5);
        m.Tube(Ginger, 0.95, 0.25, (0.7, 14.5, 5), (2.3, 14, 5.1), (3.9, 14.6, 4.9), (4.2, 15.8, 4.8)).Ink(0.7).Mirrored();

        var visor = m.Ball(Sun, (0, 19.8, 2.2), (8, 2.8, 6.4)).Turn(-20, 0, 0);
        foreach (double x in (double[])[-1.5, 0, 1.5]) visor.Patch(Ink, (x, 20.6), (0.5, 1.1), squareness: 0.6);
        m.Cylinder(Sun, (4.2, 17, 0), (5.2, 17, 0), 1.3).Mirrored();
    }

    private static void Sword(Model m)
    {
        m.Capsule(Sun, (0, -2, 0), (0, 1.6, 0), 0.8, 0.5);
        m.Capsule(Sun, (-2.1, 2, 0), (2.1, 2, 0), 0.65);
        m.Ball(Red, (0, 2, 0), (1.2, 1.2, 1.7)).Ink(0.4);
        // The outline is relative to the grip: it starts just above the crossguard at y 2 and
        // comes to a point at 13.2.
        m.Slab(Colour.Hex(0xCDEBFF), 0, 0.8, (-1.1, 2.2), (1.1, 2.2), (1.4, 10.6), (0, 13.2), (-1.4, 10.6)).Glow(0.3);
    }

    private static void Shield(Model m)
    {
        (double, double)[] heater = [(-3, 3), (-2.8, -0.8), (-1.8, -2.8), (0, -4.2), (1.8, -2.8), (2.8, -0.8), (3, 3), (0, 3.7)];
        // One outline serves for both layers. The second is scaled to about four fifths and set
        // 0.4 forward, which leaves a rim of Sun, and the sunburst goes in front of both at z 0.9.
        m.Slab(Sun, 0, 1, heater);
        m.Slab(Royal, (0, 0, 0.4), 0.8, heater).Scale((0.78, 0.8, 1)).NoInk();
        m.At((0, 0.2, 0.9), () => Sunburst(m));
    }

    private static void Sunburst(Model m)
    {
        // Around spaces the rays about the y axis, so they would lie flat like a wheel on the
        // ground. The turn of 90 makes the burst face along z.
        m.At(0, () => m.Around(8, _ => m.Cone(Sun, (0, 0, 0.8), (0, 0, 2.1), 0.45).Even().NoInk()), turned: (90, 0, 0));
        m.Ball(Sun, 0, (2, 2, 1)).NoInk();
    }
}
