/*
 * Describes one monster for the roster: its rig, its moves, its colours and its face. Roster
 * creates the design by reflection through the parameterless constructor and files it under the id
 * passed to the base. Build adds bones parents first, because Rig looks a parent up by name as the
 * child is attached, then hangs the laser and marks the points where blows land. Equip refers to
 * one of those points by name, so the two must stay in step.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Reptiles;

/// <summary>A violet hunting dinosaur in carnival feathers, with golden sickles on its feet and a beam in its throat.</summary>
public sealed class Raptor() : MonsterDesign(CharacterIDs.GODZILLA)
{
    private const string Beam = "Laser";
    private const float RampageGrowth = 1.6f;

    private static readonly Colour Hide = Colour.Hex(0x8455F5);
    private static readonly Colour Plume = Colour.Hex(0xFF4F9A);
    private static readonly Colour Neon = Colour.Hex(0x4DF5DC);

    /// <summary>
    /// The with expression copies Tailed.Plan and replaces three attacks, so the shared plan stays
    /// untouched and the other moves are inherited.
    /// </summary>
    private static readonly BodyPlan Moves = Tailed.Plan with
    {
        Attack1 = Blows.Breath(Beam, blow => blow.PlayRaptarBeam()),
        Attack2 = Blows.Bite,
        Attack3 = Blows.Pounce,
    };

    public override string[] Lines => ["Did not get the memo about extinction.", "Has a beaming smile.", "Your budgie's great-great-grandad."];
    public override AudioClip Roar => Sounds.RoarScreech;
    public override double Stature => 25;
    public override (Xyz Centre, double Width)? IconView => ((0, 19.3, 7), 15.5);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        // Set before the first bone because the mesh callback in AddBone reads it, and so it holds
        // for each bone.
        rig.Smoothness = 0.75;
        rig.Bone(Body, Root, pivot: (0, 9, -1), m =>
        {
            m.Capsule(Hide, (0, 9.4, -2), (0, 10.6, 1.4), 3.4, 3.7).Band(Neon, -3.4, -2.7, (0, 0, 1)).Band(Neon, -1.6, -0.8, (0, 0, 1))
                .Band(Cream, -4, 9, (0, -1, 0.8));
            m.Capsule(Hide, (0, 12, 2.4), (0, 16, 3.8), 2.3, 2).Even();
            m.At((0, 13.4, 2.8), () =>
                m.Around(9, _ => m.Cone(Plume, (0, 0.5, 1.4), (0, -1.2, 4.3), 1.2).Ink(0.6)), turned: (24, 0, 0));
        });
        rig.Bone(Head, Body, pivot: (0, 15, 3.6), Face);
        rig.LowerJaw(Cream, hinge: (0, 15.7, 4.6), size: (4.5, 1.5, 7.4), gape: 19, teeth: 3);
        rig.Bone(Crest, Head, pivot: (0, 20, 3), m =>
            m.At((0, 19.6, 3.6), () => Feathers(m, 4, spread: 26, length: 7), turned: (-24, 0, 0)));
        rig.Pair(Arm, Body, pivot: (3, 10.8, 2.6), m =>
        {
            m.Tube(Hide, 1.1, 0.85, (3, 10.8, 2.6), (4.8, 9, 3.6), (4.6, 9.4, 6.2));
            m.Claws((4.6, 9.4, 6.6), (0, -1.2, 1.3), spread: 0.55, radius: 0.4, colour: Sun);
            m.At((4.8, 9.1, 4.4), () => Feathers(m, 3, spread: 26, length: 4.4), turned: (125, 125, 0));
        });
        // Legs hang from Root, not Body, so the trunk can move while the feet stay planted.
        // Ragdoll.Fit still loosens them, since no limb lies between them and the trunk.
        rig.Pair(Leg, Root, pivot: (3, 9, -1.5), m =>
        {
            m.Capsule(Hide, (3, 8.6, -1.5), (3.6, 5.6, 0.4), 2.6, 1.5);
            m.Tube(Hide.Darker(), 1.2, 0.9, (3.6, 5.4, 0.3), (3.6, 3.2, -1.6), (3.6, 1.1, -0.4));
            m.Box(Hide.Darker(), (3.6, 0.75, 0.7), (3, 1.5, 4), round: 0.7);
            // The row runs from x 3.5 to 4.5, which leaves the inner side of the foot, near x 2.7,
            // for the raised sickle.
            m.Claws((4, 0.7, 2.4), (0, -0.3, 1.5), spread: 0.5, count: 2, colour: Sun);
            m.Tube(Sun, 0.65, 0.12, (2.7, 1.2, 1.8), (2.6, 3, 3), (2.6, 2.3, 4.8)).Ink(0.6);
        });
        rig.Bone(Tail, Body, pivot: (0, 9.6, -3.5), m =>
            m.Capsule(Hide, (0, 9.6, -3.5), (0, 10, -9.5), 2.5, 1.4).Stripes(Neon, 4, (0, 0, 1), share: 0.3));
        // The pivot is the point where the tail's capsule ends, so the joint stays covered when
        // the tip bends.
        rig.Bone(TailTip, Tail, pivot: (0, 10, -9.5), m =>
        {
            m.Capsule(Hide, (0, 10, -9.5), (0, 11, -12.5), 1.35, 0.9);
            m.At((0, 10.8, -12), () => Feathers(m, 5, spread: 24, length: 7), turned: (-66, 0, 0));
        });
        rig.Attach(Head, (0, 15.2, 9), MonsterEffects.Laser(Plume));
        rig.Point(Points.Mouth, Head, (0, 15.5, 12));
        rig.Point(Points.Sting, TailTip, (0, 13, -16));
        rig.PointPair(Points.Toe, Leg, (3.4, 1, 4));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Monster.rampageScale = new(RampageGrowth);
        outfit.AuraColours = [White, Neon, Plume, Hide];
        outfit.RampageLight(Colour.Hex(0xFFA0FF));
        outfit.Ribbons(Neon, Points.Sting);
    }

    /// <summary>An upright fan of feathers, so many degrees apart.</summary>
    private static void Feathers(Model m, int count, double spread, double length)
    {
        foreach (int i in Enumerable.Range(0, count))
        {
            // Subtracting half of count - 1 centres the fan: four feathers 26 degrees apart stand
            // at -39, -13, 13 and 39. Dividing by 2.0 matters, as whole-number division would tip
            // an even fan to one side. Odd feathers sit 0.3 forward, so that overlapping
            // neighbours do not share a plane.
            m.At((0, 0, i % 2 * 0.3), () => m
                .Slab(Plume, 0, 0.6, (0, 0), (length * 0.16, length * 0.55), (length * 0.14, length * 0.8), (0, length),
                (length * -0.14, length * 0.8), (length * -0.16, length * 0.55))
                .Band(Sun, length * 0.68, length + 1).Glow(0.5).Ink(0.7), turned: (0, 0, (i - (count - 1) / 2.0) * spread));
        }
    }

    private static void Face(Model m)
    {
        var skull = m.Ball(Hide, (0, 18, 4.8), (7, 6, 7));
        // With no Brow set, the lid alone carries the scowl: Anger 1.2 gives a slope of 0.54,
        // which tilts it 27 degrees, against 18 at the default.
        m.Eyes(skull, (1.8, 19), new(2.8)
        {
            Iris = Neon,
            Pupil = 0.2,
            Lid = Plume,
            Droop = 0.2,
            Anger = 1.2,
            Splay = 30,
            Recline =
            12
        });
        m.Capsule(Hide, (0, 17.1, 7), (0, 16.8, 11.2), 2.1, 1.6).Scale((1.25, 0.85, 1))
            .Band(Neon, 8.9, 9.4, (0, 0, 1)).Band(Neon, 10, 10.5, (0, 0, 1))
            .Patch(Ink, (0.75, 17.4), (0.5, 0.4)).Patch(Ink, (-0.75, 17.4), (0.5, 0.4));
        m.Mirror(() => m.ToothRow((2, 16.2, 7.6), (1.1, 16.1, 11.8), 4, -1.5));
    }
}
