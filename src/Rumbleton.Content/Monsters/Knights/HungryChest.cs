/*
 * Builds a walking chest with its own clips, in which the Head bone is the lid and the Jaw bone is
 * the tongue. The lid is drawn shut about Hinge and then turned by Ajar, so the figure at rest is
 * already 24 degrees open, and the head angles in the clips add to that. Scamper and Frenzy share
 * Clatter and differ in vigour and length; Snap and Lick are timed around the moment of their
 * strike. Build draws the body and Equip adds the effects.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Knights;

/// <summary>A treasure chest that has grown teeth, a tongue and feet. Its lid is its head.</summary>
public sealed class HungryChest() : MonsterDesign(CharacterIDs.MIMIC)
{
    private static readonly Colour Planks = Colour.Hex(0xC2562E);
    private static readonly Colour Hide = Colour.Hex(0x9B4FE0);
    /// <summary>
    /// Hinge is both the pivot of the Head bone and the origin in which the lid is drawn, so the
    /// lid turns about its back edge. Using different points for the two would pull it off the
    /// chest.
    /// </summary>
    private static readonly Xyz Hinge = (0, 10.4, -5), Across = (1, 0, 0), Ajar = (-24, 0, 0);

    private static readonly AnimationClip Scamper = Clip.Loop("Scamper", 0.66, c => Clatter(c, vigour: 1));
    private static readonly AnimationClip Frenzy = Clip.Loop("Frenzy", 0.7, c => Clatter(c, vigour: 2.2));

    /// <summary>
    /// Key times are fractions of the loop, as they run to 0.9 in a clip 0.6 long. The lid's
    /// shutting, the lunge, the impact and the strike all fall at 0.45 and must be moved together.
    /// With Ajar added, the lid goes from -72 at its widest to -4, almost shut.
    /// </summary>
    private static readonly AnimationClip Snap = Clip.Loop("Snap", 0.6, c =>
    {
        c.Turn(Head).To(0.3, (-48, 0, 0), Ease.Out).To(0.45, (20, 0, 0), Ease.In).HoldUntil(0.7);
        c.Turn(Body).To(0.3, (-12, 0, 0)).To(0.45, (14, 0, 0), Ease.In).Shake((0, 14, 6), 0.45, 0.9, 2);
        c.Move(Root).To(0.3, (0, 2.5, -1), Ease.Out).To(0.45, (0, 0, 5), Ease.In).HoldUntil(0.7);
        c.Impact(0.45);
        c.Strike(0.45, blow => blow.PlayMouthAttack());
    });

    private static readonly AnimationClip Lick = Clip.Loop("Lick", 0.7, c =>
    {
        c.Turn(Head).From((-15, 0, 0)).To(0.3, (-38, 0, 0)).HoldUntil(0.6);
        c.Turn(Body).To(0.2, (8, -20, 0)).To(0.45, (-10, 20, 0), Ease.In);
        c.Turn(Jaw).To(0.2, (0, -30, 0)).To(0.42, (-38, 22, 0), Ease.In).To(0.7, (-20, 10, 0));
        // The tongue stretches to 1.7 times its length exactly at the strike, 0.42, and the lid is
        // held wide until 0.6 to leave it room.
        c.Scale(Jaw).HoldUntil(0.2).To(0.42, (1.2, 1, 1.7), Ease.In).HoldUntil(0.55);
        c.Strike(0.42, blow => blow.AttackTail());
    });

    public override string[] Lines => ["Go on. Open him.", "It's what's inside that counts. Mostly knights.", "Keeps the change. And the hand."];
    public override AudioClip Roar => Sounds.RoarGrowl;
    public override (Xyz Centre, double Width)? IconView => ((0, 13, 2), 21);
    /// <summary>
    /// The clips are passed by position, so swapping two would still compile but play the wrong
    /// motion.
    /// </summary>
    protected override BodyPlan Plan => new(Scamper, Frenzy, Snap, Lick, Blows.Pounce);

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 4, 0), Trunk);
        rig.Bone(Head, Body, Hinge, m => m.At(Hinge, () => Lid(m), turned: Ajar));
        // Doubling x flattens the round tube into a broad tongue. Its path goes out past the
        // chest's front at z 5 before it drops.
        rig.Bone(Jaw, Body, pivot: (0, 10.6, 0), m =>
            m.Tube(Faces.Tongue, 1.1, 0.9, (0.4, 10.8, 0), (0.6, 11.8, 4), (0.9, 10.4, 6.8), (1.2, 7.6, 7.4), (1.4, 6.6, 9)).Scale((2, 1, 1)));
        rig.Pair(Ear, Body, pivot: (7.2, 8, 0), m => m.Ring(Sun, (7.6, 6.8, 0), 1.5, 0.7).Turn(0, 0, -70));
        rig.Pair(Leg, Root, pivot: (3.8, 4.4, 0), m =>
        {
            m.Capsule(Hide, (3.8, 4.4, 0), (4, 1.6, 0), 1.7, 1.3);
            m.Box(Hide, (4.1, 1, 1), (3.8, 2, 4.6), round: 0.95);
            m.Claws((4.1, 0.8, 3), (0, -0.3, 1.6), spread: 1.1);
        });
        rig.PointPair(Points.Toe, Leg, (4, 1, 4));
        // The point is near the tongue's tip and belongs to Jaw, so it travels with the lick.
        rig.Point(Points.Sting, Jaw, (1, 8, 8));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Monster.environment = PlayerController.Environment.FANTASY;
        outfit.AuraColours = [White, Sun, Orange];
        outfit.Trail(MonsterEffects.SparkleTrail(Sun, White), period: 0.3);
        outfit.DiesIn(MonsterEffects.Crumbling(Planks, Sun, Sun));
    }

    private static void Clatter(Clip c, double vigour)
    {
        c.Footwork(Sounds.FootstepLight, swing: 38, bounce: 1.1 * vigour);
        c.Turn(Body).Wave((0, -8, 0)).Wave((0, 0, 7), lag: 0.25);
        // The offset falls as the swing grows, so the lid's forward peak is 12 + 2 * vigour: 14
        // for Scamper and 16.4 for Frenzy. Both stay under the 24 degrees of Ajar, so the lid does
        // not pass through the chest.
        c.Turn(Head).From((12 - 10 * vigour, 0, 0)).Wave((12 * vigour, 0, 0), 2, lag: 0.35);
        c.Turn(Jaw).Wave((0, 10 * vigour, 0), lag: 0.3).Wave((5, 0, 0), 2);
        c.Lag(1.5);
    }

    private static void Trunk(Model m)
    {
        // The throat patch is 13 by 9 on a top of 14 by 10, which leaves a wooden rim of 0.5 all
        // round.
        m.Box(Planks, (0, 7, 0), (14, 6.6, 10), round: 0.7).Stripes(Planks.Darker(0.4f), 2, share: 0.12)
            .Patch(Faces.Throat, (0, 0), (13, 9), Side.Top, squareness: 1);
        m.Box(Sun, (0, 4, 0), (14.6, 1.2, 10.6), round: 0.45);
        m.Box(Sun, (4.9, 6.9, 0), (1.8, 6.4, 10.6), round: 0.45).Mirrored();
        m.Box(Sun, (0, 10, 4.9), (14.6, 1.2, 1.2));
        m.Box(Sun, (6.8, 10, 0), (1.1, 1.2, 10.4)).Mirrored();
        m.Cylinder(Steel, (3.6, 10.4, -5.2), (6.2, 10.4, -5.2), 0.9).Mirrored();
        // Two teeth a side, with the middle left free for the tongue.
        foreach (double x in (double[])[3.6, 5.9]) m.Cone(Faces.Ivory, (x, 10.3, 4.7), (x, 12.6, 5), 0.85).Ink(0.6).Mirrored();
        m.Dome(Sun, (0, 10.2, -0.5), (11.5, 3.4, 7)).Glow(0.4).NoInk();
        m.Mirror(() => m.Along((2.8, 11.6, 1.6), (5, 11, 0.8), 2, i => m.Cylinder(Sun, 0, (0.1 * i, 0.3, 0.25), 1.1).Glow(0.4).Ink(0.4)));
        m.Box(Teal, (-3.4, 11.4, 3), 1.4, round: 0.2).Turn(40, 30, 0).Glow(0.5).Ink(0.4);
    }

    // Described from the hinge, shut.
    private static void Lid(Model m)
    {
        var lid = m.Box(Planks, (0, 2.9, 5), (14, 5.4, 10), round: 2.2).Taper(1, 0.85).Stripes(Planks.Darker(0.4f), 3, axis: (0, 0, 1), share: 0.1)
            .Band(Sun, 4, 5.8, Across).Band(Sun, -5.8, -4, Across);
        m.Box(Sun, (0, 0.8, 5), (14.6, 1.4, 10.6), round: 0.45);
        m.Box(Faces.Throat, (0, 0.15, 5), (13, 0.4, 9)).NoInk();
        // Even teeth are 1.7 long and odd ones 2.5. With five of them, the row is the same from
        // either end.
        m.Along((-4.8, 0.3, 9.6), (4.8, 0.3, 9.6), 5, i => m.Cone(Faces.Ivory, 0, (0, i % 2 == 0 ? -1.7 : -2.5, 0.3), 0.95).Even().Ink(0.6));
        m.Box(Steel, (0, 1.7, 10.3), (2.2, 2.4, 0.9)).Patch(Ink, (0, 2), (0.8, 0.8)).Patch(Ink, (0, 1.4), (0.4, 1));
        var style = new EyeStyle(3.7) { White = Cream, Iris = Teal, Pupil = 0.26, Lid = Hide, Droop = 0.35, Anger = 1, Splay = 6 };
        // Each eye is told its side, so a loop is used in place of Mirrored. The turn of 20 nearly
        // cancels the lid's -24 and keeps the gaze about level when at rest.
        foreach (int side in (int[])[1, -1]) m.At(lid.On((3 * side, 3.8)), () => m.Eye(0, style, side), turned: (20, 0, 0));
        m.Box(Sun, (0, 5.6, 4.2), (3.8, 0.6, 3.8)).Turn(0, 45, 0).Ink(0.5);
        m.Ball(Teal, (0, 6, 4.2), (2.8, 1.8, 2.8)).Glow(0.5).Ink(0.5);
    }
}
