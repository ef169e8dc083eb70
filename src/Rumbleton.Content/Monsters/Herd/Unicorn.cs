/*
 * Builds a four-legged figure from simple shapes and gives it its attacks and effects. Build makes
 * a tree of bones and hands each a callback that draws its shapes, in one shared model space
 * except inside At, which sets up a local frame. Rainbow ties the pieces together: its six entries
 * set the number of tail strands, mane clumps, streamer points and ribbons. Equip finds the
 * streamer points by the names Build gave them.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Herd;

/// <summary>A plump, sweet-looking unicorn with a rainbow for a mane, and a horn that cuts through concrete.</summary>
public sealed class Unicorn() : MonsterDesign(CharacterIDs.UNICORN)
{
    private const string Beam = "Laser";
    private const double HornPitch = 58;
    private static readonly Colour Coat = Colour.Hex(0xFFF2FB);
    private static readonly Colour[] Rainbow = [Colour.Hex(0xFF4F7B), Orange, Colour.Hex(0xFFE03D), Go, Sky, Violet];

    public override string[] Lines => ["Believes in you. Not in your house.", "Made of rainbows and spite.", "Always gets her point across."];
    public override AudioClip Roar => Sounds.RoarSqueak;
    public override double Stature => 24;

    protected override BodyPlan Plan =>
        FourLegs.Hoofed with { Attack1 = FourLegs.Blast(Beam, nod: 40, blow => blow.PlayRaptarBeam()), Attack2 = FourLegs.Trample };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.8;
        rig.Bone(Body, Root, pivot: (0, 6, -4.4), m =>
        {
            // The bands run along z and the later one paints over the earlier, so Violet from -4.1
            // to -0.9 leaves 0.6 of Sun showing at either edge.
            m.Ball(Coat, (0, 8, -1.6), (9.6, 8.6, 12.6)).Band(Sun, -4.7, -0.3, (0, 0, 1)).Band(Violet, -4.1, -0.9, (0, 0, 1));
            m.Capsule(Coat, (0, 9.4, 1.6), (0, 13, 2.8), 3, 2.6).Even();
            m.At((0, 11, 2.3), () => m.Around(9, i => m.Ball(i % 2 == 0 ? Pink : Sun, (0, 0, 3.1), 1.9).Ink(0.5)), turned: (24, 0, 0));
        });
        rig.Bone(Head, Body, pivot: (0, 13, 2.8), Face);
        rig.Bone(Crest, Head, pivot: (0, 17, 2), Mane);
        rig.Pair(Ear, Head, pivot: (3, 19, 2.8), m => m.At((3, 18.8, 2.8), () => m
            .Ball(Coat, (0, 1.5, 0), (2.4, 3.8, 1.4)).Taper(0.5, 1).Patch(Pink, (0, 1.5), (1, 2)), turned: (0, 10, -30)));
        rig.Bone(Tail, Body, pivot: (0, 9.6, -7.2), m =>
        {
            foreach (var (i, colour) in Rainbow.Index())
            {
                // x runs from -2.5 to 2.5 across the six strands, and arch lifts the middle: 0.95
                // for the inner two, -0.05 for the outermost.
                double x = i - 2.5, arch = 1.2 - Math.Abs(x) * 0.5;
                m.Tube(colour, 0.5, 1, (x * 0.2, 9.6, -7.2), (x * 0.7, 12.4 + arch, -10), (x * 1.1, 10 + arch, -12.8), (x * 1.3, 6, -12.6)).Ink(0.5);
            }
        });
        // The front legs hang from Body and rise with it when it turns; the hind legs hang from
        // Root and are not carried along.
        rig.Pair(Arm, Body, pivot: (2.5, 6.4, 1.6), m => Limb(m, 1.6));
        rig.Pair(Leg, Root, pivot: (2.5, 6, -4.6), m => Limb(m, -4.6));
        rig.PointPair(Points.Fist, Arm, (2.8, 0.8, 3));
        // The horn starts at (0, 19, 5.7) and rises at HornPitch, so a point 7.55 along its 8
        // units is (0, 25.4, 9.7). This point and the laser both repeat that position as plain
        // numbers, and must be moved by hand if the horn changes.
        rig.Point(Points.Sting, Head, (0, 25.4, 9.7));
        rig.Attach(Head, (0, 25.4, 9.7), MonsterEffects.Laser(Pink, reach: 20)).LocalRotation = Rotations.Euler(-14, 0, 0);
        foreach (var (i, _) in Rainbow.Index()) rig.Point(Streamer(i), Body, ((i - 2.5) * 2.2, 12, -9));
    }

    protected internal override void Equip(Outfit outfit)
    {
        // Its rampage is a rainbow, which red would drown.
        outfit.Monster.rampageColorChange = false;
        outfit.AuraColours = [White, Pink, Violet, Sky];
        outfit.Trail(MonsterEffects.SparkleTrail(Rainbow));
        foreach (var (i, colour) in Rainbow.Index()) outfit.Ribbons(colour, Streamer(i));
    }

    private static string Streamer(int index) => $"Streamer {index}";

    private static void Face(Model m)
    {
        var skull = m.Ball(Coat, (0, 16, 3.8), (9, 8.2, 8.4));
        m.Eyes(skull, (2.1, 16.8), new(2.9) { Iris = Violet, Pupil = 0.38, Brow = Violet.Darker(), BrowWeight = 0.11, Splay = 22 });
        m.Capsule(Coat, (0, 14.8, 5.6), (0, 13.8, 9), 2.8, 2.3).Band(Violet.Lighter(0.6f), 9, 13, (0, 0, 1))
            .Mouth(y: 12.9, width: 2.6, height: 0.7, smile: 0.5)
            .Patch(Violet, (1.1, 14.6), (0.5, 0.7), tilt: -25).Patch(Violet, (-1.1, 14.6), (0.5, 0.7), tilt: 25);
        m.At((0, 19, 5.7), () => m.Cone(Sun, 0, (0, 0, 8), 1.4).Stripes(Cream, 4, (0.5, 0, 1), share: 0.3).Glow(0.45), turned: (-HornPitch, 0, 0));
    }

    private static void Mane(Model m)
    {
        foreach (var (i, colour) in Rainbow.Index())
        {
            // Each clump sits 5 units from a centre in the skull and leans 23 degrees further back
            // than the last, from -8 to -123, so the row runs from forehead to nape.
            m.At((0, 15.8, 3.2), () =>
            {
                m.Ball(colour, (0, 5, 0), (4.6, 4.4, 3.4)).Ink(0.7);
                m.Tube(colour, 1.5, 0.4, (1, 5.2, 0), (3.6, 4.8, -0.4), (5.4, 4.6, -0.8), (6.2, 5.8, -1)).Ink(0.7);
            }, turned: (-8 - i * 23, 0, 0));
        }

        m.Tube(Rainbow[0], 1.3, 0.35, (-0.6, 20.4, 4.2), (-2.4, 19.8, 5.8), (-3.9, 18.6, 5.8), (-5, 19, 5)).Ink(0.7);
    }

    /// <summary>
    /// Draws the side with positive x, and Pair supplies the other. Keep z equal to the z of the
    /// pair's pivot, or the leg swings about a point outside itself.
    /// </summary>
    private static void Limb(Model m, double z)
    {
        m.Capsule(Coat, (2.5, 6.2, z), (2.8, 2.2, z), 1.9, 1.5);
        m.Cone(Sun, (2.8, 0, z + 0.1), (2.8, 1.8, z), 1.95, 1.6).Glow(0.3);
    }
}
