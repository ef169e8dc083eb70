/*
 * Builds a four-legged monster with feathered wings and a trotting walk. Build sets out the bones
 * and passes the head to Face and the wing to Pinion, which fans the feathers from the shoulder.
 * The forelegs belong to Body and the hind legs to Root, so the front can rear about the hips.
 * Equip runs ribbons from the points Build names "Wing tip".
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Herd;

/// <summary>An eagle at the front and a lion at the back, with great blue wings held high.</summary>
public sealed class Griffin() : MonsterDesign(CharacterIDs.GRIFFIN)
{
    private static readonly Colour Pelt = Colour.Hex(0xF0A13A);
    private static readonly Colour Plume = Colour.Hex(0x3569E0);

    public override string[] Lines => ["Half eagle. Half lion. All attitude.", "Keeps trying to chase himself.", "Could fly. Prefers to stamp."];
    public override AudioClip Roar => Sounds.RoarScreech;
    public override double Stature => 24;
    /// <summary>
    /// Only the walk is replaced; the attacks and other moves are those of the shared pawed plan.
    /// </summary>
    protected override BodyPlan Plan => FourLegs.Pawed with { Walk = FourLegs.Trot };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.8;
        rig.Bone(Body, Root, pivot: (0, 7, -5), m =>
        {
            m.Capsule(Pelt, (0, 8, -5), (0, 8.8, 0.6), 3.3, 4).Even();
            m.Ball(White, (0, 10.6, 2.2), (7.8, 8.4, 7.4));
            m.At((0, 11.6, 2.4), () => m.Shag(White, 0, 2.6, 10, (1.8, 3.6), 1.5), turned: (18, 0, 0));
        });
        rig.Bone(Head, Body, pivot: (0, 13.5, 3), Face);
        // The jaw is built by hand, not with LowerJaw as on the dragons, because it is a short
        // chin under a hooked beak.
        rig.Bone(Jaw, Head, pivot: (0, 15, 6), m => m.Chin(Orange, (0, 14.3, 7.8), (2.8, 1.2, 3.6)).Turn(12, 0, 0));
        // The three plumes start at points along the crown and sink towards the back: the first
        // rises 3 and reaches back 2.4, the last rises 0.8 and reaches back 3.4.
        rig.Bone(Crest, Head, pivot: (0, 19.6, 3), m => m.Along((0, 20, 3.6), (0, 18, 0.8), 3, i =>
            m.Lock(Coral, 0, (0, 3 - i * 1.1, -2.4 - i * 0.5), 1.2)));
        rig.Pair(Ear, Head, pivot: (2.8, 19, 3), m => m.Lock(Plume, (2.8, 19, 3), (5, 22, 1.4), 1.1));
        rig.Pair(Wing, Body, pivot: (2.8, 11.4, -1), m => m.At((2.8, 11.4, -1), () => Pinion(m), turned: (8, 24, -8), scaled: 1.08));
        rig.Bone(Tail, Body, pivot: (0, 9, -7.6), m => m.Tube(Pelt, 0.75, 0.6, (0, 9, -7.6), (0, 8.4, -10.4), (0, 11, -12)));
        rig.Bone(TailTip, Tail, pivot: (0, 11, -12), m => m.Lock(Coral, (0, 11.8, -12), (0, 15, -11.4), 1.5));
        rig.Pair(Arm, Body, pivot: (2.8, 8, 2.2), m =>
        {
            m.Capsule(White, (2.8, 7.6, 2.2), (3, 5, 2.4), 1.9, 1.5);
            m.Capsule(Sun, (3, 4.6, 2.4), (3.1, 1.2, 2.8), 1).Stripes(Orange, 3, share: 0.2);
            // A paw is placed by x and z alone, with no height given.
            m.Paw(Sun, (3.1, 3.6), 3.3, claws: Slate);
        });
        rig.Pair(Leg, Root, pivot: (2.6, 7, -5.4), m =>
        {
            m.Ball(Pelt, (2.8, 6.2, -5.2), (3.6, 6, 5.4));
            m.Capsule(Pelt, (3, 4.6, -6), (3.1, 1.4, -6.2), 1.4, 1.2);
            m.Paw(Pelt, (3.1, -5.4), 3.3);
        });
        rig.PointPair(Points.Fist, Arm, (3.1, 1, 5.5));
        // The same text is used again in Equip, and a change to one must be made to the other or
        // the ribbons lose their anchor.
        rig.PointPair("Wing tip", Wing, (12, 20, -4));
        rig.Point(Points.Sting, Head, (0, 16, 11));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [White, Sun, Sky, Plume];
        outfit.Ribbons(Sky, Pair.Right("Wing tip"), Pair.Left("Wing tip"));
    }

    private static void Face(Model m)
    {
        var skull = m.Ball(White, (0, 16.8, 3.8), (8, 7.6, 7.8));
        m.Eyes(skull, (1.95, 17.7), new(2.5) { Iris = Orange, Pupil = 0.34, Brow = Plume, BrowWeight = 0.2, Anger = 1.1, Splay = 22 });
        m.Tube(Sun, 1.9, 0.25, (0, 16, 6.8), (0, 16.1, 9.2), (0, 15.2, 10.7), (0, 13.6, 10.8));
        m.Lock(White, (2.8, 15.4, 3.6), (5.2, 14.6, 2), 1.3).Mirrored();
    }

    /// <summary>
    /// Six feathers fan out in steps of 15 degrees, from 58 down to -17. They shorten from 9.4 to
    /// 5.9 while their roots slide down towards the body. Coordinates count from the shoulder,
    /// where Build's At call places, turns and slightly enlarges the wing.
    /// </summary>
    private static void Pinion(Model m)
    {
        foreach (int i in Enumerable.Range(0, 6))
        {
            double length = 9.4 - i * 0.7;
            // The feather is drawn along x, flattened to 0.4 of its depth and then turned. Both
            // bands run past the tip, so Cream is laid after Sky to cover the last fifth.
            m.At((3.6 - i * 0.5, 5 - i * 0.85, 0), () => m
                .Capsule(Plume, 0, (length - 1.2, 0, 0), 0.9, 1.25).Scale((1, 1, 0.4)).Band(Sky, length * 0.5, length + 1, (1, 0, 0))
                .Band(Cream, length * 0.8, length + 1, (1, 0, 0)).Ink(0.7), turned: (0, 0, 58 - i * 15));
        }

        // The darker ball lies over the feather roots and hides where they start.
        m.Ball(Plume.Darker(0.15f), (2.8, 3, 0), (4.6, 8.4, 2)).Turn(0, 0, -32);
    }
}
