/*
 * Builds a four-legged monster that fights with its trunk. Build splits the trunk into two bones
 * named by FourLegs, so that the shared tusked moves can drive them, and fixes the water jet to
 * the outer one. Plan swaps the third attack for a blast that refers to the jet by name. Back,
 * Pavilion, Face and Pillar draw the parts, and Equip runs ribbons from the ears.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Herd;

/// <summary>An elephant dressed for a parade, with a pavilion on her back and a trunk like a fire hose.</summary>
public sealed class Elephant() : MonsterDesign(CharacterIDs.ELEPHANT)
{
    private const string Jet = "Water jet";
    private static readonly Colour Hide = Colour.Hex(0x8FA2F2);
    private static readonly Colour Cloth = Colour.Hex(0xE8306A);

    public override string[] Lines => ["Never forgets. Never forgives.", "No longer in the room.", "Packed her trunk for a city break."];
    public override AudioClip Roar => Sounds.RoarTrumpet;
    public override double Stature => 24;
    public override (Xyz Centre, double Width)? IconView => ((0, 15, 6), 22);
    /// <summary>
    /// This is worked out afresh at every read: a new copy of the tusked plan with a new blast
    /// clip, leaving the shared plan as it was.
    /// </summary>
    protected override BodyPlan Plan => FourLegs.Tusked with { Attack3 = FourLegs.Blast(Jet, nod: 0, blow => blow.AttackTail()) };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.95;
        rig.Bone(Body, Root, pivot: (0, 7, -6), Back);
        rig.Bone(Crest, Body, pivot: (0, 14.6, -4.6), m => m.At((0, 14.6, -4.6), () => Pavilion(m)));
        rig.Bone(Head, Body, pivot: (0, 12, 2), Face);
        rig.Pair(Ear, Head, pivot: (4, 15, 3), m => m.At((4, 15, 3), () => m
            .Ball(Hide, (3.6, -0.2, 0), (6.6, 10.4, 1.6)).Taper(1.5, 1).Patch(Pink, (3.9, 0), (5.2, 7.2)), turned: (0, 16, -8)));
        rig.Bone(FourLegs.Trunk, Head, pivot: (0, 13, 7.6), m => m.Tube(Hide, 2.1, 1.5, (0, 13, 7.6), (0, 10.6, 9.6), (0, 7.8, 10.4)).Even());
        // The pivot, the end of the upper trunk and the start of this tube are the same point, and
        // both tubes have radius 1.5 there, so the joint stays closed when the trunk curls.
        rig.Bone(FourLegs.TrunkTip, FourLegs.Trunk, pivot: (0, 7.8, 10.4), m =>
        {
            m.Tube(Hide, 1.5, 1.15, (0, 7.8, 10.4), (0, 6, 11.8), (0, 6.8, 14)).Even();
            m.Cone(Hide, (0, 6.7, 13.8), (0, 7.4, 15.2), 1.1, 1.5).Patch(Faces.Throat, (0, 7.4), (1.6, 1.2));
            m.Ring(Sun, (0, 8.2, 10.3), 1.5, 0.7).Turn(-18, 0, 0).Ink(0.5);
        });
        rig.Bone(Tail, Body, pivot: (0, 10.6, -9.6), m =>
        {
            m.Tube(Hide, 0.6, 0.4, (0, 10.6, -9.4), (0, 9.6, -11), (0, 7.4, -11.6));
            m.Lock(Cloth, (0, 7, -11.6), (0, 4.8, -11.8), 0.95);
        });
        rig.Pair(Arm, Body, pivot: (3.2, 7.5, 0.8), m => Pillar(m, 0.8));
        rig.Pair(Leg, Root, pivot: (3.2, 7, -6), m => Pillar(m, -6));
        rig.PointPair(Points.Fist, Arm, (3.4, 1, 3.5));
        rig.Point(Points.Sting, FourLegs.TrunkTip, (0, 7.4, 15));
        // Attach returns the effect it has placed, which lets the jet be tipped up by 15 degrees
        // to follow the lift of the nozzle.
        rig.Attach(FourLegs.TrunkTip, (0, 7.4, 15), MonsterEffects.WaterJet()).LocalRotation = Rotations.Euler(-15, 0, 0);
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Cloth, Pair.Right(Ear), Pair.Left(Ear));

    private static void Back(Model m)
    {
        m.Ball(Hide, (0, 9.4, -2.8), (12, 11, 14.6));
        // On a side patch the first number runs along z, so -4 is the middle of the cloth. The
        // gold hem starts at 7, just below the cloth's lower edge at 7.2, to leave no strip
        // uncovered.
        m.Box(Cloth, (0, 11.2, -4), (12.6, 8, 7), round: 3.2).Band(Sun, 7, 9.2).Band(Teal, 9.2, 9.9)
            .Patch(Sun, (-4, 11.8), (2, 2), Side.Left).Patch(Sun, (-4, 11.8), (2, 2), Side.Right);
    }

    private static void Pavilion(Model m)
    {
        m.Cone(Teal, 0, (0, 2, 0), 2.9, 3.2).Band(Sun, 1.4, 2.2);
        // The poles stand about 2.5 from the axis, inside the platform's rim of 3.2, and end at 5,
        // a little above the roof's base at 4.8, so no gap shows.
        m.Around(4, _ => m.Cylinder(Sun, (1.8, 1.8, 1.8), (1.8, 5, 1.8), 0.35).Ink(0.5));
        m.Turned(Cloth, (0, 4.8, 0), (0, 0), (3.4, 0.2), (3.5, 1.6), (2, 3), (0.6, 4), (0, 5)).Band(Sun, 4, 5.5).Band(Cream, 6.6, 7.4);
        m.Ball(Sun, (0, 9.8, 0), 1.2).Glow(0.4);
    }

    private static void Face(Model m)
    {
        var skull = m.Ball(Hide, (0, 14.4, 4.4), (10.4, 10, 9)).Band(Cloth, 18.6, 22, (0, 1, 0.3)).Band(Sun, 18, 18.6, (0, 1, 0.3));
        m.Eyes(skull, (2.5, 15), new(2.6) { Iris = Teal, Pupil = 0.38, Brow = Hide.Darker(0.55f), Splay = 22 });
        // On finds the spot on the skull's surface at this x and y, so the jewel stays seated if
        // the skull changes shape.
        m.Ball(Teal, skull.On((0, 17)), (1.5, 2, 1)).Glow(0.6).Ink(0.5);
        m.Ball(Sun, (0, 19.6, 5.4), 1.6);
        m.Tube(Faces.Ivory, 0.95, 0.3, (2.7, 11.8, 7), (3.7, 10.2, 9.4), (4, 11.4, 12)).Mirrored();
    }

    /// <summary>
    /// Only z varies, because x is written in and Pair makes the other side. The three toenails sit
    /// at 3.4 and 1.3 to either side.
    /// </summary>
    private static void Pillar(Model m, double z)
    {
        m.Capsule(Hide, (3.2, 7.2, z), (3.4, 3, z), 2.4, 2.1).Even();
        m.Cone(Hide, (3.4, 0, z), (3.4, 3.4, z), 2.6, 2.2).Band(Sun, 2.3, 3.1)
            .Patch(Cream, (3.4, 0.8), (1.1, 1.2)).Patch(Cream, (2.1, 0.8), (0.9, 1.2)).Patch(Cream, (4.7, 0.8), (0.9, 1.2));
    }
}
