/*
 * Animates a monster that holds a weapon in its right hand, and collects a walk, a rampage and
 * three attacks in a BodyPlan. The two gaits start from Gaits.Footwork, which supplies the legs,
 * the bobbing root and the footsteps, and add the upper body. The attacks key the whole body to
 * one moment of contact, shared by the pose and the Strike. Each times its wind-up as a fraction
 * of the clip, so the length can change without parting them.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;
using static Rumbleton.Content.Monsters.Rigging.Regalia;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Moves for a monster with a weapon in its right hand.</summary>
public static class Swordplay
{
    /// <summary>
    /// Declared ahead of the clips so that both names are set before any builder can read them.
    /// </summary>
    private static readonly string SwordArm = Pair.Right(Arm), ShieldArm = Pair.Left(Arm);

    /// <summary>Back over the shoulder, and down.</summary>
    public static readonly AnimationClip Chop = Clip.Loop("Chop", 0.7, c =>
    {
        c.Turn(SwordArm).From((-50, 0, 10)).To(0.28, (-155, 0, -14), Ease.Out).To(0.42, (-75, -10, 0), Ease.In).To(0.62, (-62, -10, 0));
        // The weapon has its own turn on top of the arm's: at the start 50 offsets the arm's -50,
        // and at the blow it swings to 122 while the arm comes down to -75. Retime or re-angle the
        // two tracks together.
        c.Turn(Weapon).From((50, 0, 0)).To(0.28, (85, 0, 0)).To(0.42, (122, 0, 14), Ease.In).HoldUntil(0.62);
        c.Turn(ShieldArm).To(0.28, (-45, 0, -15)).To(0.46, (30, 0, -25));
        c.Turn(Body).To(0.28, (-14, 18, 0), Ease.Out).To(0.42, (20, -22, 0), Ease.In).HoldUntil(0.62);
        c.Turn(Head).To(0.28, (4, -14, 0)).To(0.48, (-12, 18, 0));
        c.Turn(Jaw).To(0.28, (22, 0, 0)).To(0.45, 0);
        c.Move(Root).To(0.28, (0, 2.2, -1), Ease.Out).To(0.42, (0, 0, 0.5), Ease.In).HoldUntil(0.62);
        c.Impact(0.42);
        c.Lag(1.4);
        c.Strike(0.42, blow => blow.PlayRightAttack());
    });

    /// <summary>Winds up and turns right round with the weapon at arm's length.</summary>
    public static readonly AnimationClip Roundhouse = Clip.Loop("Roundhouse", 0.8, c =>
    {
        // Winds up to 45, passes -100 at 0.38 as the strike fires, and carries on to -360. That is
        // the same facing as 0, so holding it until the end hides the loop's seam.
        c.Turn(Root).To(0.18, (0, 45, 0), Ease.Out).To(0.38, (0, -100, 0), Ease.In).To(0.85, (0, -360, 0), Ease.Out).HoldUntil(1);
        // The leap starts as the wind-up ends at 0.18 and comes down at 0.78, the time of Impact.
        // The strike therefore lands on the way up.
        c.Move(Root).HoldUntil(0.18).To(0.5, (0, 2, 0), Ease.Out).To(0.78, 0, Ease.In);
        c.TurnPair(Arm).From((0, 0, 25)).To(0.2, (0, 0, 72)).HoldUntil(0.7);
        c.Turn(Weapon).From((0, 0, -40)).To(0.2, (-20, 0, -140)).HoldUntil(0.7);
        c.Turn(Tail).To(0.45, (35, 0, 0)).HoldUntil(0.7);
        c.Impact(0.78, 0.08);
        c.Strike(0.38, blow => blow.PlayRightAttack());
    });

    /// <summary>A shove with the other hand, and whatever is on it.</summary>
    public static readonly AnimationClip Barge = Clip.Loop("Barge", 0.62, c =>
    {
        c.Turn(Body).To(0.26, (-8, -28, 0), Ease.Out).To(0.42, (14, 42, 0), Ease.In).HoldUntil(0.62);
        // The head turns against the body, 20 against -28 and then -30 against 42, so that it
        // keeps facing roughly forward through the shove.
        c.Turn(Head).To(0.26, (0, 20, 0)).To(0.46, (-8, -30, 0));
        c.Turn(ShieldArm).To(0.26, (20, 0, -20)).To(0.42, (-45, 0, -25), Ease.In).HoldUntil(0.62);
        c.Turn(SwordArm).To(0.46, (25, 0, 35));
        c.Move(Root).To(0.26, (0, 0, -1.5), Ease.Out).To(0.42, (0, 0, 4.5), Ease.In).HoldUntil(0.62).Hops((0, 0.7, 0), 2);
        c.TurnPair(Leg, lag: 0.5).Wave((25, 0, 0));
        c.Impact(0.42, 0.08);
        c.Lag(1.6);
        c.Strike(0.42, blow => blow.PlayLeftAttack());
    });

    /// <summary>A rampage: at a run, hacking at the air.</summary>
    public static readonly AnimationClip Charge = Clip.Loop("Charge", 0.75, c =>
    {
        c.Footwork(Sounds.Footstep, swing: 50, bounce: 1.7);
        c.Turn(Body).From((12, 0, 0)).Wave((0, -12, 0));
        c.Turn(Head).From((-12, 0, 8));
        c.Turn(Jaw).From((18, 0, 0)).Wave((8, 0, 0), 2);
        // Two hacks a clip, one for each step. No Strike is registered here, so the swings are for
        // show.
        c.Turn(SwordArm).From((-105, 22, 0)).Wave((-50, 0, 0), 2);
        c.Turn(Weapon).From((100, 0, -10)).Wave((-20, 0, 0), 2, lag: 0.1);
        c.Turn(ShieldArm).From((-30, 0, -20)).Wave((25, 0, 0));
        c.Turn(Tail).From((28, 0, 0));
        c.Lag(1.6);
    });

    /// <summary>Stiff legs, a high chin and a weapon held steady.</summary>
    public static readonly AnimationClip March = Clip.Loop("March", 0.8, c =>
    {
        c.Footwork(Sounds.FootstepMetal, swing: 40, bounce: 1);
        c.Turn(Body).Wave((0, -7, 0)).Wave((0, 0, 4), lag: 0.25);
        c.Turn(Head).From((-5, 0, 0)).Wave((0, 5, 0)).Wave((3, 0, 0), 2, lag: 0.3);
        // The arms carry the same half-clip lag as the legs but a wave of opposite sign, so each
        // arm swings against the leg on its own side.
        c.TurnPair(Arm, lag: 0.5).From((-8, 0, 4)).Wave((-22, 0, 0));
        c.Turn(Weapon).From((8, 0, 0)).Wave((14, 0, 0), lag: 0.08);
        c.Turn(Tail).From((8, 0, 0));
        c.Lag();
    });

    /// <summary>
    /// Reads the clips above, so it must stay last.
    /// </summary>
    public static readonly BodyPlan Plan = new(March, Charge, Chop, Roundhouse, Barge);
}
