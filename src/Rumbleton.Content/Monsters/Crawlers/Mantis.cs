/*
 * Defines the mantis and her own two-scythe attack. Slashes replaces the first attack of the
 * clawed plan and turns the Arm, Forearm, Wing, Head and Body bones that Build creates, so those
 * bones must stay in step with the clip. Forearm hangs on Arm, which lets the blade add its own
 * whip to the arm's swing. Build also sets the Fist points on the forearms, and Equip ties the
 * ribbons to them.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Crawlers;

/// <summary>A praying mantis, all eyes and elbows, with a pair of scythes and painted wings.</summary>
public sealed class Mantis() : MonsterDesign(CharacterIDs.MANTIS)
{
    private static readonly Colour Jade = Colour.Hex(0x16C47F);
    private static readonly Colour Lime = Colour.Hex(0xD8F55A);
    private static readonly Colour Magenta = Colour.Hex(0xF0459B);

    /// <summary>
    /// Key times are shares of the loop, not seconds: the second strike comes at 0.8, which would
    /// lie beyond a length of 0.66.
    /// </summary>
    private static readonly AnimationClip Slashes = Clip.Loop("Slashes", 0.66, c =>
    {
        // The arm comes down at 0.3, just when the right blow lands. The lag of 0.5 puts the other
        // arm half a loop behind, which is why the left blow is at 0.8.
        c.TurnPair(Arm, lag: 0.5).To(0.16, (-95, 15, 0), Ease.Out).To(0.3, (-10, -18, 0), Ease.In).HoldUntil(0.42).To(0.7, 0);
        // The forearm stays folded until 0.3 and opens by 0.5, so the blade follows through after
        // the arm has dropped.
        c.TurnPair(Forearm, lag: 0.5).To(0.18, (-45, 0, 0), Ease.Out).To(0.3, (-55, 0, 0)).To(0.5, (15, 0, 0));
        c.Turn(Body).From((10, 0, 0)).Wave((0, -16, 0), lag: 0.1).Wave((7, 0, 0), 2, lag: 0.4);
        c.Turn(Head).Wave((0, 14, 12), lag: 0.1);
        c.TurnPair(Wing).From((15, -25, 10));
        c.Lag();
        c.Strike(0.3, blow => blow.PlayRightAttack());
        c.Strike(0.8, blow => blow.PlayLeftAttack());
    });

    public override string[] Lines => ["Say your prayers. She has.", "Recently single. Again.", "Trims hedges, and high-rises."];
    public override AudioClip Roar => Sounds.RoarScreech;
    public override double Stature => 24;
    protected override BodyPlan Plan => ManyLegs.Clawed with { Attack1 = Slashes };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 6.5, -1), m => m.Capsule(Jade, (0, 6.6, -1), (0, 12.8, 1), 2.3, 1.9).Patch(Lime, (0, 10), (2.6, 6)));
        rig.Bone(Head, Body, pivot: (0, 14, 1.4), m =>
        {
            var head = m.Ball(Jade, (0, 17, 2.2), (5.6, 7.2, 5.4)).Taper(2.1, 1.15).Mouth(y: 15.3, width: 2.4, height: 0.9);
            // Head.On finds the root on the head's surface, so the mouthpart stays attached there
            // if the head is reshaped.
            m.Tube(Magenta, 0.55, 0.15, head.On((1.5, 14.9)), (1.5, 13.7, 4.6), (0.4, 13, 4.8)).Ink(0.6).Mirrored();
            m.Ball(Jade, (3.7, 18.6, 2.9), (4.4, 5, 4.2)).Mirrored();
            var eye = new EyeStyle(4) { White = Lime, Pupil = 0.34, Brow = Jade.Darker(0.6f), BrowWeight = 0.12, Splay = 18, Anger = 1 };
            foreach (int side in (int[])[1, -1]) m.Eye((3.7 * side, 18.5, 4.3), eye, side);
        });
        rig.Pair(Ear, Head, pivot: (0.8, 20, 2.6), m => m.Tube(Magenta, 0.3, 0.2, (0.8, 20, 2.6), (1.4, 22.6, 2.8), (3.2, 24, 4)));
        rig.Pair(Arm, Body, pivot: (2, 12.4, 1), m =>
        {
            m.Capsule(Jade, (2, 12.4, 1), (4.2, 8.4, 2.2), 1, 0.9);
            m.Capsule(Jade, (4.2, 8.4, 2.2), (5.6, 12.6, 5.4), 1, 1.4);
        });
        // The pivot, the drawing origin and the end of the upper arm are the same point. Move all
        // three together, or the elbow will come apart when it bends.
        rig.Pair(Forearm, Arm, pivot: (5.6, 12.6, 5.4), m => m.At((5.6, 12.6, 5.4), () =>
        {
            m.Tube(Lime, 1.6, 0.2, 0, (2.8, -0.6, 0), (4.2, -3.4, 0), (3.4, -7.4, 0)).Band(Magenta, -9, -4.4);
            m.Along((2, -1.2, 0), (3.7, -4.4, 0), 3, _ => m.Cone(Faces.Ivory, 0, (-1.9, -1.3, 0), 0.55).Ink(0.5));
        }, turned: (0, -48, 0)));
        rig.Bone(Tail, Body, pivot: (0, 6.5, -2), m => m.At((0, 7, -6.6), () =>
            m.Ball(Jade, 0, (5.6, 5, 11.5)).Stripes(Lime, 5, axis: (0, 0, 1), share: 0.3), turned: (10, 0, 0)));
        // The wing is 12 long and centred at -5.4, so it starts just ahead of the hinge and trails
        // behind it. The smaller Ink patch must follow the Lime one to show as the centre of the
        // eyespot.
        rig.Pair(Wing, Body, pivot: (0.8, 11, -1.2), m => m.At((0.8, 11, -1.2), () => m.Ball(Magenta, (0.8, 0, -5.4), (5.2, 0.9, 12))
            .Patch(Lime, (0.8, -7.4), (3.2, 3.8), Side.Top)
            .Patch(Ink, (0.8, -7.4), (1.6, 2), Side.Top), turned: (2, -18, -20)));
        rig.SplayedLegs((1.4, 6.4, -0.6), (1.4, 6.4, -3), [-18, 38], m =>
        {
            m.Capsule(Jade, (0, 6.4, 0), (4.6, 7.6, 0), 0.85, 0.7);
            m.Capsule(Jade, (4.6, 7.6, 0), (6.8, 0.5, 0), 0.7, 0.45).Band(Magenta, -1, 2);
        });
        rig.PointPair(Points.Fist, Forearm, (8, 6, 8));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Magenta, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
}
