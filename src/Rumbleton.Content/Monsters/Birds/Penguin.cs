/*
 * Describes the penguin monster: her body, her move set and the effects she wears. The static
 * Moves plan is the shared Waddlers plan with two entries swapped, and Plan hands it out. Build
 * names bones from the root outwards, fills them with shapes, calls Lunch for the load on the
 * back, and ends by placing the mouth, fist and toe points on bones it has already made. Pivots
 * and shapes share one model space, so a part that moves needs its pivot moved with it.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Birds;

/// <summary>A cross rockhopper with enormous yellow eyebrows, wrapped up warm, with her lunch strapped to her back.</summary>
public sealed class Penguin() : MonsterDesign(CharacterIDs.PENGUIN)
{
    private static readonly Colour Coat = Colour.Hex(0x3454BE);

    private static readonly BodyPlan Moves = Waddlers.Plan with
    {
        Rampage = Waddlers.Toboggan,
        Attack2 = Waddlers.Slaps(blow =>
        {
            blow.PlayBothAttack();
            blow.PlayPenguinAttack();
        }),
    };

    public override string[] Lines => ["Cannot fly. Do not mention it.", "Dressed for dinner. You are dinner.", "Here to break the ice."];
    public override AudioClip Roar => Sounds.RoarSquawk;
    /// <summary>
    /// Centred close to the skull at (0, 15.9, 0.4). A width of 14 just takes in the brows, whose
    /// tips reach x = 7 on either side, so a change to the head or brows needs a change here.
    /// </summary>
    public override (Xyz Centre, double Width)? IconView => ((0, 15.4, 1), 14);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.8;
        rig.Bone(Body, Root, pivot: (0, 3, 0), m =>
        {
            // The ball is 12 deep, so its front lies near z = 6. A white band along z from 2.7 to
            // 9 runs past that and covers the entire belly.
            m.Ball(Coat, (0, 7.6, 0), (13.5, 13.4, 12)).Taper(0.75, 0.75).Band(White, 2.7, 9, (0, 0, 1));
            m.Ring(Coral, (0, 12.2, 0.2), 3.9, 2.2).Stripes(Cream, 4, (1, 0, 0), share: 0.35);
            m.Box(Coral, (2.6, 9.7, 4.7), (2.1, 4.8, 0.9)).Stripes(Cream, 2, share: 0.35).Turn(-16, 22, 8);
            // Lunch draws around its own origin; At carries the result to the back at z = -5.7 and
            // tilts it there.
            m.At((0, 8.6, -5.7), () => Lunch(m), turned: (12, 0, 38));
        });
        rig.Bone(Head, Body, pivot: (0, 12.5, 0), m =>
        {
            var skull = m.Ball(Coat, (0, 15.9, 0.4), (9.4, 8.2, 8.6)).Patch(White, (1.8, 15.6), (4, 4.8))
                .Patch(White, (-1.8, 15.6), (4, 4.8));
            m.Eyes(skull, (1.8, 16.4), new(2.5) { Iris = Red, Pupil = 0.34, Brow = Sun, BrowWeight = 0.2, Anger = 1, Recline = 8 });
            m.Cone(Orange, (0, 14.9, 3.8), (0, 14.5, 7.9), 1.6).Scale((1.15, 0.65, 1));
            m.Spines(Coat, (0, 2.2, -0.7), 0.9, (0, 19.6, 1), (1.1, 19.3, 0), (-1.1, 19.3, 0));
        });
        rig.Bone(Jaw, Head, pivot: (0, 14.2, 3.4), m =>
            m.Cone(Orange.Darker(0.15f), (0, 14.1, 3.5), (0, 13.3, 6.8), 1.3).Scale((1.1, 0.55, 1)));
        rig.Pair(Ear, Head, pivot: (2.9, 18.2, 3.2), m =>
        {
            // The tubes start at the bone's pivot and fan out: rises of 2.6, 0.8 and -1 put the
            // tips at heights 21, 19.2 and 17.4.
            foreach (double rise in (double[])[2.6, 0.8, -1]) m.Tube(Sun, 0.6, 0.18, (2.9, 18.2, 3.2),
                (4.9, 18.9 + rise * 0.4, 2.2), (7, 18.4 + rise, 0.8)).Ink(0.6);
        });
        rig.Pair(Arm, Body, pivot: (4.6, 10.8, 0), m =>
            m.Ball(Coat, (6.6, 7.8, 0), (1.8, 8.6, 4)).Patch(White, (0, 7.2), (2.6, 5.6), Side.Left).Turn(0, 0, 30));
        rig.Pair(Leg, Root, pivot: (2.6, 2.6, 0), m => m.WebbedFoot(Orange, x: 2.7));
        rig.Bone(Tail, Body, pivot: (0, 3.4, -4), m => m.Cone(Coat, (0, 3.6, -3.6), (0, 1.8, -8.4), 2.2).Scale((1.2, 0.7, 1)));
        rig.Point(Points.Mouth, Head, (0, 14.5, 8));
        rig.PointPair(Points.Fist, Arm, (8.6, 4.4, 0));
        rig.PointPair(Points.Toe, Leg, (3, 0.6, 5));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Winter();
        outfit.Trail(MonsterEffects.SnowTrail(), period: 0.3);
    }

    private static void Lunch(Model m)
    {
        m.Slab(Teal, (0, -3, 0), 0.8, (0, 0.8), (2, -2.2), (0, -1.4), (-2, -2.2));
        // The eye patches go on Side.Back, the side that faces away from her when this hangs
        // behind her.
        m.Ball(Teal.Lighter(0.3f), 0, (3.8, 7.6, 2.4)).Band(Coral, -0.7, 0.3)
            .Patch(White, (0.3, 2.2), (1.4, 1.4), Side.Back).Patch(Ink, (0.3, 2.2), (0.7, 0.7), Side.Back);
    }
}
