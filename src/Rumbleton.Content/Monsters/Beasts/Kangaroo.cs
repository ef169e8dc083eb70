/*
 * Assembles a boxing monster: Build sets out the bones, Face models the head, and Joey adds a
 * second small head above the pouch. Joey is drawn as part of the Body bone and so has no movement
 * of its own, while the bandana tails, ears and tail tip have bones that can swing. Plan takes its
 * base from Hopping and replaces the three attacks. The Fist points that Build puts on the gloves
 * are where Equip ties the ribbons.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Beasts;

/// <summary>A prize-fighting kangaroo, with her sparring partner in her pouch.</summary>
public sealed class Kangaroo() : MonsterDesign(CharacterIDs.KANGAROO)
{
    private static readonly Colour Fur = Colour.Hex(0xE8964A);
    private static readonly Colour Dark = Colour.Hex(0x7A3E22);
    private static readonly Colour Glove = Colour.Hex(0x2E7BF5);

    public override string[] Lines => ["Undefeated against buildings.", "The little one does the trash talk.", "Keeps the change in her pocket."];
    public override AudioClip Roar => Sounds.RoarGrowl;
    public override double Stature => 23.5;
    /// <summary>
    /// Changes the attacks in a copy; whatever else Hopping.Plan holds carries over, and the shared
    /// plan is untouched.
    /// </summary>
    protected override BodyPlan Plan => Hopping.Plan with { Attack1 = Hopping.Boxing, Attack2 = Hopping.DropKick, Attack3 = Blows.TailSpin };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.95;
        rig.Bone(Body, Root, pivot: (0, 5, 0), m =>
        {
            // The two patches on the back share the centre (0, 9.4): a white square, then a
            // narrower red bar added over it. Move them together.
            m.Ball(Fur, (0, 8.8, 0), (10.4, 12.6, 9.6)).Taper(0.5, 0.5).Patch(Cream, (0, 9.6), (4, 7))
                .Patch(White, (0, 9.4), (4.2, 4), Side.Back, squareness: 0.8).Patch(Red, (0, 9.4), (0.9, 2.8), Side.Back, squareness: 0.9);
            m.Capsule(Fur, (0, 12, 0), (0, 15, 0.6), 2.3, 2).Even();
            // The pouch is 4.8 high about y = 5.8, so its rim is at 8.2, and Joey's head at 8.6
            // peeps out above it. On the top side the patch's second number is z, not height.
            m.Ball(Cream, (0, 5.8, 3), (6, 4.8, 4.6)).Patch(Dark, (0, 3.5), (4.2, 2.6), Side.Top);
            m.At((0, 8.6, 4.2), () => Joey(m));
        });
        rig.Bone(Head, Body, pivot: (0, 14.5, 0.6), Face);
        rig.Bone(Crest, Head, pivot: (0, 19, -2.4), m => m.Capsule(Red, (0, 19, -2.4), (1.6, 17, -5.6), 0.4, 0.8).Mirrored());
        // The ear is modelled upright from its own origin, which is placed on the bone's pivot.
        // Its foot reaches 0.5 below that point, into the head, so no gap opens when it swings.
        rig.Pair(Ear, Head, pivot: (2.2, 19.6, 0.4), m => m.At((2.2, 19.6, 0.4), () => m
            .Ball(Fur, (0, 2.6, 0), (3.4, 6.2, 1.6)).Taper(0.55, 1).Band(Dark, 4.6, 6).Patch(Pink, (0, 2.4), (1.4, 3.4)), turned: (0, 10, -30)));
        rig.Bone(Tail, Body, pivot: (0, 5, -3), m => m.Capsule(Fur, (0, 5, -3), (0, 2.4, -7.6), 2.5, 1.7));
        // The band is measured along z. The tail's centre line ends at z = -13.6, so the range
        // from -15 to -12 darkens the tip and runs past the end.
        rig.Bone(TailTip, Tail, pivot: (0, 2.4, -7.6), m => m
            .Tube(Fur, 1.7, 0.7, (0, 2.4, -7.6), (0, 1.6, -10.6), (0, 3, -13.6)).Band(Dark, -15, -12, (0, 0, 1)));
        rig.Pair(Arm, Body, pivot: (2.8, 12.4, 0.4), m => m.Capsule(Fur, (3, 12.3, 0.4), (5.2, 9.8, 1), 1.4, 1.1));
        // The forearm rises from the elbow, from y = 9.8 to 10.8, and the glove sits higher still
        // at 11.8. The rest pose is therefore already a boxer's guard.
        rig.Pair(Forearm, Arm, pivot: (5.2, 9.8, 1), m =>
        {
            m.Capsule(Fur, (5.2, 9.8, 1), (5.4, 10.8, 3.4), 1.1).Even();
            m.Cylinder(White, (5.3, 10.4, 2.6), (5.4, 11, 3.9), 1.6);
            m.Ball(Glove, (5.5, 11.8, 5.4), (4.4, 4.6, 4.8)).Patch(White, (6, 12.8), (1.2, 0.7), tilt: -25, glow: 0.6);
            m.Ball(Glove, (3.6, 11.8, 5), (1.6, 2, 2.4)).Ink(0.6);
        });
        rig.Pair(Leg, Root, pivot: (3.4, 5.4, -0.5), m =>
        {
            m.Ball(Fur, (3.9, 4.6, -0.2), (3.8, 6.2, 6.2));
            m.Capsule(Fur, (4, 3, -1), (4, 1.2, -1.6), 1.2);
            // The foot is 8.6 long about z = 1.8 and so ends at 6.1; the dark band from 4.4
            // colours the toes. Half its height of 1.8 is the centre's 0.9, which sets the sole at
            // y = 0.
            m.Box(Fur, (4.2, 0.9, 1.8), (2.6, 1.8, 8.6), round: 0.9).Band(Dark, 4.4, 7, (0, 0, 1)).Turn(0, 7, 0);
        });
        rig.PointPair(Points.Fist, Forearm, (5.5, 12.4, 7));
        rig.PointPair(Points.Toe, Leg, (4.6, 1, 5.6));
        rig.Point(Points.Sting, TailTip, (0, 3, -13));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Glove, Pair.Right(Points.Fist), Pair.Left(Points.Fist));

    private static void Face(Model m)
    {
        // The slanted direction tilts the headband: its lower edge is near y = 18.8 + 0.12z. At
        // the back, where z = -2.4, it spans about 18.5 to 19.6, which takes in the bandana knot
        // that Build puts at y = 19. Change the tilt and the knot must follow.
        var skull = m.Ball(Fur, (0, 17.4, 0.9), (7.6, 7.2, 7.2)).Band(Red, 18.8, 19.9, (0, 1, -0.12));
        m.Eyes(skull, (1.6, 18), new(2.3) { Iris = Dark, Pupil = 0.36, Lid = Fur.Darker(0.15f), Droop = 0.3, Anger = 1 });
        // The cream reaches up to y = 15.9, about the middle of the snout, so it colours the
        // underside and the mouth at 15 lies within it.
        m.Capsule(Fur, (0, 16, 3), (0, 15.7, 6), 2.2, 1.7).Band(Cream, 13, 15.9).Mouth(y: 15, width: 2.2, height: 0.5, smile: 0.35);
        m.Nose(Ink, (0, 16.6, 7.3), 1.9);
    }

    /// <summary>
    /// Modelled about its own origin, the middle of the head; Build decides where it goes. The
    /// small red balls at the sides are a pair of gloves.
    /// </summary>
    private static void Joey(Model m)
    {
        var head = m.Ball(Fur, 0, (3.2, 2.9, 2.8)).Ink(0.7);
        m.Eyes(head, (0.68, 0.25), new(1.05) { Pupil = 0.55 });
        m.Nose(Ink, (0, -0.45, 1.5), 0.7);
        m.Lock(Fur, (0.9, 1.2, -0.1), (1.9, 2.7, 0), 0.6).Mirrored();
        m.Ball(Red, (1.7, -1.2, 1), 1.6).Ink(0.6).Mirrored();
    }
}
