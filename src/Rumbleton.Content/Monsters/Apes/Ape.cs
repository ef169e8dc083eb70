/*
 * Describes the ape as bones with shapes hung on them. Pivots, shapes and points are given in one
 * space for the whole body, with the ground at y = 0, so a joint and the limb that starts there
 * carry the same numbers. Build declares a parent before its children and describes paired limbs
 * on the positive x side only. Equip then refers to the fist points that Build set.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Apes;

/// <summary>The monster that everybody starts with: a toddler of an ape, in a nappy.</summary>
public sealed class Ape() : MonsterDesign(CharacterIDs.KONG)
{
    private static readonly Colour Fur = Colour.Hex(0xE07A2E);
    private static readonly Colour Skin = Colour.Hex(0xFFD9AE);
    private static readonly Colour Dark = Colour.Hex(0x6B2F1A);

    public override string[] Lines => ["Missed his nap.", "Likes bananas. Dislikes architecture.", "Has never tidied up in his life."];
    public override AudioClip Roar => Sounds.RoarApe;
    protected override BodyPlan Plan => Plans.Ape;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 5.5, 0), Trunk);
        rig.Bone(Head, Body, pivot: (0, 13, 1), Face);
        // The tuft starts at about 19.4, below the skull's top at 16.1 + 4.1 = 20.2, so its roots
        // stay hidden when the crest swings.
        rig.Bone(Crest, Head, pivot: (0, 19.6, 1.2), m =>
        {
            m.Tube(Fur, 1, 0.25, (0, 19.4, 1), (0, 21.2, 1.3), (0, 22, 2.8));
            m.Tube(Fur, 0.8, 0.2, (0.9, 19.3, 0.6), (1.5, 20.7, 0.6), (2.4, 21.2, 1.3)).Mirrored();
        });
        rig.Pair(Ear, Head, pivot: (4.2, 16.2, 1), m => m.Ball(Fur, (5.1, 16.3, 1), (3, 3.2, 1.6)).Patch(Skin, (5.35, 16.3), (1.7, 2)));
        rig.Pair(Arm, Body, pivot: (5, 12, 0), m => m.Capsule(Fur, (5.4, 11.8, 0), (7.3, 8.2, 0), 2.5, 1.9));
        // The elbow (7.3, 8.2, 0) is the arm's end, this pivot and the forearm's start, with
        // radius 1.9 on both sides. Move them together, or the joint opens when it bends.
        rig.Pair(Forearm, Arm, pivot: (7.3, 8.2, 0), m =>
        {
            m.Capsule(Fur, (7.3, 8.2, 0), (7.9, 5.2, 0.9), 1.9, 2.3).Even();
            m.Box(Skin, (8, 2.7, 1.3), (4.3, 3.8, 4.3), round: 1.6);
            m.Along((6.8, 1.8, 3), (9.2, 1.8, 3), 3, _ => m.Ball(Skin, 0, (1.5, 2, 1.6)).Ink(0.6));
            m.Ball(Skin, (5.9, 3.1, 2.2), (1.5, 2.1, 1.6)).Ink(0.6);
        });
        rig.Pair(Leg, Root, pivot: (2.5, 5, 0), m =>
        {
            m.Capsule(Fur, (2.5, 4.4, 0), (2.8, 1.9, 0), 1.9, 1.6);
            // The centre is at half the height, 0.85 of 1.7, which sets the sole on the ground.
            m.Box(Skin, (2.9, 0.85, 0.9), (3.5, 1.7, 4.6), round: 0.8);
            m.Along((1.9, 0.7, 3.1), (3.9, 0.7, 3.1), 3, _ => m.Ball(Skin, 0, 1.3).Ink(0.6));
        });
        rig.PointPair(Points.Fist, Forearm, (8, 1.5, 1.5));
        rig.PointPair(Points.Toe, Leg, (2.9, 0.8, 3.5));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Sun, Pair.Right(Points.Fist), Pair.Left(Points.Fist));

    private static void Trunk(Model m)
    {
        // Later patches cover earlier ones, so the small dark one must follow the belly it lies
        // on.
        m.Ball(Fur, (0, 9.4, 0), (9, 10, 8)).Taper(1.35, 1.1)
            .Patch(Skin, (0, 9.3), (6.4, 5.6), squareness: 0.2)
            .Patch(Dark.Lighter(0.35f), (0, 7.9), (0.5, 0.5))
            .Patch(Fur.Lighter(0.3f), (0, 10.6), (6, 4.6), Side.Back, smile: 0.8);
        m.Ball(White, (0, 5.7, -0.2), (8.8, 5, 8)).Patch(Sky, (0, 5.6), (2.6, 1.5), Side.Back, squareness: 0.6);
        // The band is widened by 1.06 in x because the nappy below it is wider (8.8) than deep
        // (8).
        m.Ring(Sky, (0, 6.7, -0.1), 3.85, 1.1).Scale((1.06, 1, 1)).Ink(0.6);
    }

    private static void Face(Model m)
    {
        // The two patches reach from -0.5 to 3.7 and its mirror image, so they overlap in the
        // middle and merge into one mask around the eyes.
        var skull = m.Ball(Fur, (0, 16.1, 1.4), (9.2, 8.2, 8))
            .Patch(Skin, (1.6, 16.7), (4.2, 4.6))
            .Patch(Skin, (-1.6, 16.7), (4.2, 4.6));
        m.Eyes(skull, (1.6, 16.9), new(2.5) { Iris = Dark, Pupil = 0.36, Brow = Dark });

        // Fangs and nose are placed on the muzzle's surface, so they follow if it moves, but the
        // heights are absolute and must stay between 11.8 and 16.
        var muzzle = m.Ball(Skin, (0, 13.9, 3.9), (7, 4.2, 4.8)).Mouth(y: 13.5, width: 4.4, height: 1.5, smile: 0.5);
        m.Fangs(muzzle, (1.45, 13.05), length: 1.5);
        m.Ball(Dark, muzzle.On((0, 15.3)), (1.6, 0.8, 1)).Ink(0.4);
    }
}
