/*
 * Builds a legless heap of mud that slides along on a puddle, using the shared ape motions with
 * its own walk. The puddle and the trunk are separate bones under Root, so the trunk can sway
 * while the puddle stays flat, and the duck rides on the head. Small remainders of the loop index
 * make the drips, strands and puddle edge uneven but the same on every build. Equip turns dust off
 * and adds slime and splash effects.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Lumps;

/// <summary>The bottom of a pond, risen up with the bulrushes, the old tyre, the lost boot and the duck still in it.</summary>
public sealed class Mudman() : MonsterDesign(CharacterIDs.MUDMAN)
{
    private static readonly Colour Mud = Colour.Hex(0xD9914E);
    private static readonly Colour Wet = Colour.Hex(0x8A4A2A);

    /// <summary>
    /// With no legs to step, the walk is made by scaling the root: it sinks in y as it spreads in x
    /// and z, and surges forward a quarter of a loop later. The head's -6 offset cancels the body's
    /// 6, which keeps the face level on average.
    /// </summary>
    private static readonly AnimationClip Slop = Clip.Loop("Slop", 0.9, c =>
    {
        c.Scale(Root).Wave((0.05, -0.08, 0.1));
        c.Move(Root).Wave((0, 0, 1), lag: 0.25);
        c.Turn(Body).From((6, 0, 0)).Wave((7, 0, 0), lag: 0.15).Wave((0, 8, 0));
        c.Turn(Head).From((-6, 0, 0)).Wave((-6, 0, 4), lag: 0.3);
        c.TurnPair(Arm, lag: 0.5).From((-15, 0, 6)).Wave((-25, 0, 0));
        c.TurnPair(Forearm, lag: 0.5).From((-12, 0, 0)).Wave((-18, 0, 0), lag: 0.15);
        c.Lag(1.3);
        c.Steps(Sounds.FootstepSquelch, 0.25);
    });

    public override string[] Lines => ["Never wipes his feet. Can't find them.", "The duck is in charge.", "Very good for your skin."];
    public override AudioClip Roar => Sounds.RoarSquelch;
    public override double Stature => 23;
    public override (Xyz Centre, double Width)? IconView => ((0, 17, 0), 15.5);
    protected override BodyPlan Plan => Plans.Ape with { Walk = Slop };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.9;
        rig.Bone("Puddle", Root, pivot: 0, m =>
        {
            // The profile is given as radius and height and spun about the y axis. It ends at
            // radius 0, which closes the top.
            m.Turned(Wet, 0, (6.4, 0), (6, 1), (4.2, 2.6), (3.4, 5.4), (0, 6));
            // Distance alternates between 5.6 and 6.6 while width goes through 4, 3.4 and 2.8, so
            // the rim looks ragged.
            m.Around(7, i => m.Ball(Wet, (0, 0.6, 5.6 + i % 2), (4 - i % 3 * 0.6, 2, 4)).Ink(0.6));
        });
        rig.Bone(Body, Root, pivot: (0, 4, 0), Trunk);
        rig.Bone(Head, Body, pivot: (0, 12, 0.6), Face);
        rig.Bone(Crest, Head, pivot: (0, 19.6, 1), Duck);
        rig.Pair(Arm, Body, pivot: (4.6, 11, 0), m =>
        {
            m.Capsule(Mud, (4.8, 11, 0), (7.4, 8.6, 0.4), 2.3, 1.7);
            m.Tube(Leaf, 0.35, 0.55, (5.8, 9.6, 2.3), (5.6, 11.8, 1.7), (5.8, 13, 0), (6.2, 11.8, -1.6), (6.2, 10, -2.2)).Ink(0.5);
        });
        rig.Pair(Forearm, Arm, pivot: (7.4, 8.6, 0.4), m =>
        {
            m.Capsule(Mud, (7.4, 8.6, 0.4), (8.2, 5.8, 1.6), 1.7, 2.5).Fade(Wet, (0, 8, 0), (0, 4, 0));
            // The three drips hang 1.6, 2.1 and 2.6 below the hand, which puts the lowest at y
            // 2.2, still clear of the ground.
            m.At((8.2, 4.8, 1.6), () => m.Around(3, i => m.Capsule(Wet, (0, 0, 1.3), (0, -1.6 - i * 0.5, 1.5), 0.6, 0.85).Ink(0.6)));
        });
        // The point goes on Forearm and not Arm, so it follows the elbow as well as the shoulder.
        rig.PointPair(Points.Fist, Forearm, (8.2, 3.5, 1.6));
    }

    protected internal override void Equip(Outfit outfit)
    {
        (outfit.RaisesDust, outfit.AuraColours) = (false, [Sand, Orange, Mud, Wet]);
        outfit.Trail(MonsterEffects.SlimeTrail(Wet));
        outfit.DiesIn(MonsterEffects.DeathSplash(Mud, Wet, Mud));
    }

    private static void Trunk(Model m)
    {
        m.Ball(Mud, (0, 9, 0), (9, 10, 8)).Taper(1.3, 1.15);
        // Multiplication and remainder run left to right, so i * 2 % 3 gives 0, 2, 1 and repeats:
        // the drips end at y 10, 8.2 and 9.1.
        m.Around(9, i => m.Capsule(Wet, (0, 12, 3.9), (0, 10 - i * 2 % 3 * 0.9, 4.2), 1.2, 0.75).Ink(0.5));
        m.Ring(Slate, (0, 5.4, 0), 4.4, 2.8).Band(Sun, 5.1, 5.7).Turn(0, 0, 8);
        // The boot is drawn upright and then tipped back by 115 degrees, a little past level, so
        // it sticks out behind and slightly down.
        m.At((-2, 10, -3.8), turned: (-115, 0, 15), describe: () =>
        {
            m.Cylinder(Sky, 0, (0, 3.4, 0), 1.15);
            m.Box(Sky, (0, 3.6, 0.9), (2.3, 1.9, 4.2), round: 0.8).Band(Cream, 4.1, 6);
        });
        m.Along((1, 11.6, -3.2), (3.8, 11.6, -2), 3, i =>
        {
            // The tip is relative to each stem's own base. The stems lean further out and droop
            // less as i grows, from (0.6, 9.5, -2.6) to (3.2, 6.3, -1.8).
            Xyz tip = (0.6 + i * 1.3, 9.5 - i * 1.6, -2.6 + i * 0.4);
            m.Capsule(Go, 0, tip, 0.32).Ink(0.6);
            // Scaling the tip keeps the brown head on the stem at any angle. It covers 0.7 to 0.93
            // of the length and leaves a bare spike above.
            m.Capsule(Orange.Darker(0.15f), tip.Vector * 0.7f, tip.Vector * 0.93f, 0.8);
        });
        m.Tube(Go, 0.6, 0.15, (2, 11, -3.4), (3, 14.6, -5), (4.4, 15, -7)).Ink(0.6);
    }

    private static void Face(Model m)
    {
        var head = m.Ball(Mud, (0, 15.2, 1.2), (11.6, 9, 9)).Taper(0.78, 0.85).Glow(0.3).Mouth(y: 13.6, width: 7, height: 2.4, smile: 0.9);
        // The square of x lifts the outer teeth to follow the smile: y is 13.32 at x -2 but about
        // 13 at 0.2.
        foreach (double x in (double[])[-2, 0.2, 1.9]) m.Box(Faces.Ivory, head.On((x, 13 + x * x * 0.08)), (1.2, 1.3, 0.7)).Glow(0.5).Ink(0.4);
        // The eyes differ in size, height and lid, so they are placed one at a time and not as a
        // matched pair.
        m.Eye(head.On((-2, 16.7)), new(3.5) { Iris = Go, Pupil = 0.32, Brow = Wet, Anger = 0.5 }, side: -1);
        m.Eye(head.On((2, 16.4)), new(2.5) { Iris = Go, Pupil = 0.32, Lid = Wet, Droop = 0.4 }, side: 1);
        // Strand 0 is a short level stub, which leaves a gap in the fringe; the others hang 3 or 2
        // units by turns.
        m.At((0, 18.8, 1), () => m.Around(6, i => m.Capsule(Wet, (0, 0, 2.6), (0, i == 0 ? 0 : -2 - i % 2, i == 0 ? 3 : 4.3), 1, 0.7).Ink(0.5)));
        m.Ball(Leaf, (0, 19.5, 0.8), (8.4, 1.1, 8)).Turn(-8, 0, 0);
        m.At((2.7, 19.9, -1), () => m.Around(5, _ => m.Capsule(Pink, 0, (0, 0.9, 1), 0.55, 0.3).Ink(0.4)));
    }

    private static void Duck(Model m)
    {
        // The underside is at 20.9 - 1.2 = 19.7, a little below the top of the leaf, so the duck
        // sits in it without a gap. If the leaf moves, all the shapes here must move too.
        m.Ball(Sun, (0, 20.9, 0.8), (3.2, 2.4, 4)).Glow(0.3);
        m.Cone(Sun, (0, 21, -0.4), (0, 22.4, -1.8), 0.9).Glow(0.3);
        m.Ball(Sun, (0, 22.8, 1.8), 2.4).Glow(0.3).Patch(Ink, (0.55, 23.1), (0.4, 0.5)).Patch(Ink, (-0.55, 23.1), (0.4, 0.5));
        m.Ball(Orange, (0, 22.5, 3.1), (1.4, 0.6, 1.4)).Ink(0.5);
    }
}
