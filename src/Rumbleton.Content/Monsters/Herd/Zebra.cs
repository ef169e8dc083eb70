/*
 * Builds a striped four-legged figure bone by bone, then hangs ribbons on its hind feet. Build
 * gives each bone a pivot and a callback that draws its shapes, with Face and Limb holding the
 * longer ones. Shapes and pivots share one model space, so a joint stays closed only while the two
 * are moved together. Equip relies on the toe points that Build sets on the hind legs.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Herd;

/// <summary>A punk of a zebra: pink crest, studded collar, and all of her teeth on show.</summary>
public sealed class Zebra() : MonsterDesign(CharacterIDs.ZEBRA)
{
    private static readonly Colour Stripe = Colour.Hex(0x2E2850);
    private static readonly Colour Dye = Colour.Hex(0xFF3D96);
    private static readonly Xyz Lengthways = (0, 0.15, 1);

    public override string[] Lines => ["Crosses wherever she likes.", "Scans as a tin of beans.", "Earned every stripe."];
    public override AudioClip Roar => Sounds.RoarSquawk;
    public override double Stature => 23;
    /// <summary>
    /// The with expression copies the hoofed plan and swaps two attacks, so the rest of the motion
    /// comes from FourLegs.Hoofed.
    /// </summary>
    protected override BodyPlan Plan => FourLegs.Hoofed with { Attack1 = FourLegs.Buck, Attack2 = FourLegs.Trample };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.75;
        // The pivot is at the rear, close to the hind legs' z of -5.2, so the body tips about the
        // hips and the chest makes the larger swing.
        rig.Bone(Body, Root, pivot: (0, 7.5, -5), m =>
        {
            m.Capsule(White, (0, 9, -4.6), (0, 9, 1), 4.1, 3.9).Stripes(Stripe, 6, Lengthways, share: 0.45);
            m.Capsule(White, (0, 10.4, 1.8), (0, 15, 3.4), 2.7, 2.3).Stripes(Stripe, 4, (0, 1, 0.4), share: 0.45);
            // The frame sits halfway up the neck, whose centre line passes through (0, 12.7, 2.6).
            // The neck leans forward by about 19 degrees, so a tilt of 22 sets the collar roughly
            // square to it.
            m.At((0, 12.7, 2.6), () =>
            {
                m.Ring(Teal, 0, 2.7, 1.4);
                m.Around(8, _ => m.Cone(Sun, (0, 0, 3.1), (0, 0, 4.6), 0.55).Ink(0.5));
            }, turned: (22, 0, 0));
        });
        rig.Bone(Head, Body, pivot: (0, 14.5, 3.2), Face);
        rig.Bone(Crest, Head, pivot: (0, 17, 3.6), m =>
        {
            // The angles step back by 26 degrees about the bone's own pivot: the first lock leans
            // forward over the brow and the last lies almost level behind.
            foreach (int angle in (int[])[18, -8, -34, -60, -86])
                m.At((0, 17, 3.6), () => m.Lock(Dye, (0, 3.2, 0), (0, 7.4, 0), 1.3).Fade(Sun, (0, 5.4, 0), (0, 8.4, 0)), turned: (angle, 0, 0));
        });
        rig.Pair(Ear, Head, pivot: (2.4, 19.4, 3), m => m.At((2.4, 19.4, 3), () => m
            .Ball(White, (0, 1.7, 0), (2.4, 4.2, 1.4)).Taper(0.6, 1).Band(Stripe, 2.9, 4).Patch(Pink, (0, 1.5), (1, 2)), turned: (0, 10, -36)));
        rig.Bone(Tail, Body, pivot: (0, 10.8, -8), m =>
        {
            m.Tube(White, 0.6, 0.5, (0, 10.8, -7.8), (0, 11.8, -9.8), (0, 11, -11.4)).Stripes(Stripe, 2, Lengthways);
            m.Lock(Dye, (0, 10.6, -11.6), (0, 7, -12.6), 1.4);
        });
        rig.Pair(Arm, Body, pivot: (2.4, 7.8, 1.6), m => Limb(m, 1.6));
        rig.Pair(Leg, Root, pivot: (2.4, 7.5, -5.2), m => Limb(m, -5.2));
        rig.PointPair(Points.Fist, Arm, (2.8, 0.8, 3));
        // These sit on the hind feet, as Leg carries the rear pair here and Arm the front. Equip
        // asks for them by name.
        rig.PointPair(Points.Toe, Leg, (2.8, 0.5, -5.2));
        rig.Point(Points.Sting, Head, (0, 19, 8));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Dye, Pair.Right(Points.Toe), Pair.Left(Points.Toe));

    private static void Face(Model m)
    {
        // The skull is kept so that Eyes can set itself on its surface, which is why the eyes are
        // given by x and y alone.
        var skull = m.Ball(White, (0, 17.2, 4), (7.6, 7.4, 7.6)).Stripes(Stripe, 3, (0, -0.3, 1), share: 0.4);
        m.Capsule(White, (0, 16.2, 5.4), (0, 15, 8.4), 2.5).Stripes(Stripe, 4, (0, -0.3, 1), share: 0.35);
        m.Eyes(skull, (1.8, 18.5), new(2.6) { Iris = Teal, Pupil = 0.34, Brow = Dye, Anger = 1, Splay = 20 });
        // The two dark patches are placed by hand, so both x and tilt change sign to keep the
        // muzzle symmetrical.
        m.Box(Violet.Darker(0.35f), (0, 14.6, 9.4), (6, 4.8, 4.2), round: 1.9).Grin(White, y: 13.8, width: 4, height: 1.4, smile: 0.4)
            .Patch(Ink, (1.2, 15.9), (0.9, 0.7), tilt: 25).Patch(Ink, (-1.2, 15.9), (0.9, 0.7), tilt: -25);
    }

    private static void Limb(Model m, double z)
    {
        m.Capsule(White, (2.4, 7.6, z), (2.8, 2, z), 2, 1.15).Stripes(Stripe, 4, share: 0.42);
        // The band starts at -1, below the hoof's base at y 0, so the colour reaches right to the
        // bottom edge.
        m.Cone(Dye, (2.8, 0, z + 0.2), (2.8, 2, z), 1.9, 1.45).Band(Stripe, -1, 0.5);
    }
}
