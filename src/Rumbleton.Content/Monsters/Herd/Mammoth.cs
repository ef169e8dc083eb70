/*
 * Builds a shaggy four-legged monster that rams and tramples. Build places the bones and leaves
 * the shapes to Hump, Face and Pillar, with Fir adding the trees on the back. The trunk uses the
 * two bone names from FourLegs, so the shared tusked moves fit it. Equip adds the winter effects,
 * a snow trail and ribbons from the tusk tips.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Herd;

/// <summary>A woolly mountain with vast tusks, not quite thawed: there is still a snowy wood on his hump.</summary>
public sealed class Mammoth() : MonsterDesign(CharacterIDs.MAMMOTH)
{
    private static readonly Colour Wool = Colour.Hex(0xB84A3A);
    private static readonly Colour Dark = Colour.Hex(0x7E2C3C);
    private static readonly Colour Ginger = Colour.Hex(0xF08F36);

    public override string[] Lines => ["Overslept by ten thousand years.", "Defrost fully before use.", "All this used to be glacier."];
    public override AudioClip Roar => Sounds.RoarTrumpet;
    public override double Stature => 24;
    /// <summary>
    /// A width of 21 reaches 10.5 to either side, enough to take in the tusks where they bow out to
    /// x 10.
    /// </summary>
    public override (Xyz Centre, double Width)? IconView => ((0, 15.5, 8), 21);
    protected override BodyPlan Plan => FourLegs.Tusked with { Attack1 = FourLegs.Ram, Attack3 = FourLegs.Trample };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.85;
        rig.Bone(Body, Root, pivot: (0, 7, -6), Hump);
        rig.Bone(Head, Body, pivot: (0, 13, 2), Face);
        rig.Pair(Ear, Head, pivot: (4, 15.6, 3.4), m => m.Ball(Dark, (5.2, 15.4, 3.2), (3, 3.8, 1.4)).Patch(Pink, (5.5, 15.4), (1.4, 2)));
        rig.Bone(FourLegs.Trunk, Head, pivot: (0, 13, 7.4), m => m
            .Tube(Wool, 2.1, 1.5, (0, 13, 7.4), (0, 10.4, 9.2), (0, 7.4, 9.6)).Stripes(Dark, 3, share: 0.15).Even());
        rig.Bone(FourLegs.TrunkTip, FourLegs.Trunk, pivot: (0, 7.4, 9.6), m => m
            .Tube(Wool, 1.5, 1, (0, 7.4, 9.6), (0, 4.6, 10), (0, 3.6, 12), (0, 5, 13.2)));
        rig.Bone(Tail, Body, pivot: (0, 9.6, -9.4), m => m.Lock(Ginger, (0, 9.4, -10), (0, 6, -12.4), 1.3));
        rig.Pair(Arm, Body, pivot: (3.4, 7.5, 0.8), m => Pillar(m, 0.8));
        rig.Pair(Leg, Root, pivot: (3.4, 7, -6), m => Pillar(m, -6));
        rig.PointPair(Points.Fist, Arm, (3.6, 1, 3.5));
        // This is exactly the last point of the tusk drawn in Face. The tusks belong to the Head
        // bone too, so the ribbons stay on the tips as the head swings; reshape one and the other
        // must follow.
        rig.PointPair("Tusk", Head, (8.8, 14.6, 12.4));
        rig.Point(Points.Sting, Head, (0, 10, 13));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Winter();
        outfit.Trail(MonsterEffects.SnowTrail(), period: 0.3);
        outfit.Ribbons(Glass, Pair.Right("Tusk"), Pair.Left("Tusk"));
    }

    /// <summary>
    /// The layers go from the inside out: the woollen body, a dark fringe low on the flanks, then a
    /// cap of snow with icicles round its edge. The trees come last, with their feet close to the
    /// top of the snow.
    /// </summary>
    private static void Hump(Model m)
    {
        m.Ball(Wool, (0, 10.8, -3), (13.4, 13.4, 14.6));
        m.Shag(Dark, (0, 8.6, -3), 5.3, 14, (1.3, 4.6), 1.8);
        m.Dome(White, (0, 14.6, -3.4), (11.6, 7, 12.4));
        m.Shag(Glass.Lighter(0.4f), (0, 14.6, -3.4), 5.5, 10, (1.2, 2.8), 0.9);
        Fir(m, (1.8, 17.4, -4.4), 1.15);
        Fir(m, (-2.4, 16.8, -6), 0.85);
    }

    /// <summary>
    /// The tree is drawn 5.4 high from its foot, then scaled as a whole, so a size of 1.15 makes it
    /// about 6.2. The snow band runs to 6, past the tip, and so covers the whole point.
    /// </summary>
    private static void Fir(Model m, Xyz at, double size) => m.At(at, () =>
    {
        m.Cone(Teal.Darker(0.2f), (0, 0.2, 0), (0, 3.8, 0), 2.2);
        m.Cone(Teal, (0, 2.2, 0), (0, 5.4, 0), 1.6).Band(White, 4, 6);
    }, scaled: size);

    private static void Face(Model m)
    {
        var skull = m.Ball(Wool, (0, 15.2, 4.4), (10.4, 11.6, 9)).Taper(0.75, 0.85);
        m.Eyes(skull, (2.2, 15.4), new(2.5) { Iris = Sky, Pupil = 0.38, Lid = Dark, Droop = 0.1, Anger = 0.9, Splay = 20 });
        m.Shag(Ginger, (0, 19.2, 4.4), 3, 10, (1.4, 2.2), 1.2);
        // The hat has its own frame, so its dome, brim and bobble tip over together and its band
        // heights count from the brim.
        m.At((0, 19.6, 4.2), () =>
        {
            m.Dome(Sky, 0, (7, 7, 7)).Band(White, 1.7, 2.4);
            m.Ring(Sky.Darker(), (0, 0.2, 0), 3.3, 1.6);
            m.Ball(Sun, (0, 4.2, 0), 2.4);
        }, turned: (-10, 0, 6));
        m.Tube(Faces.Ivory, 1.4, 0.4, (2.8, 11.8, 6.8), (5, 8.2, 9.6), (8.4, 8, 12.4), (10, 11.4, 13.2), (8.8, 14.6, 12.4)).Mirrored();
        // The dark tuft sits on the root of the tusk and hides where it enters the face.
        m.Ball(Dark, (2.9, 11.8, 6.8), 3.6).Mirrored();
    }

    /// <summary>
    /// Pair mirrors the leg, so x is fixed on one side and only z tells front from hind. The
    /// toenails are spaced 1.4 apart about x 3.6.
    /// </summary>
    private static void Pillar(Model m, double z)
    {
        m.Capsule(Wool, (3.4, 7.2, z), (3.6, 3, z), 2.3).Even();
        m.Cone(Wool, (3.6, 0, z), (3.6, 3.4, z), 2.8, 2.3)
            .Patch(Cream, (3.6, 0.8), (1.2, 1.2)).Patch(Cream, (2.2, 0.8), (0.9, 1.2)).Patch(Cream, (5, 0.8), (0.9, 1.2));
    }
}
