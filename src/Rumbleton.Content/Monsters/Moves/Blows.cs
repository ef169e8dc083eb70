/*
 * Holds ready-made attack loops that a BodyPlan can use for its attack states, and one that is
 * built on request around a named effect. Each recipe sets keys for bones, with times given as
 * shares of the loop and not as seconds. The strike is an event at the moment when the pose makes
 * contact, so a change to one time usually means changing the others that match it. Flourishes
 * supplies the strike, the squash on impact and the trailing of tail, ears and wings.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>
/// Attacks that suit many bodies. Each loops, and lands its first blow within a third of a second: a small building does not
/// last much longer.
/// </summary>
public static class Blows
{
    /// <summary>Both fists up over the head, and down.</summary>
    public static readonly AnimationClip Slam = Clip.Loop("Slam", 0.72, c =>
    {
        // The arms speed up into the blow and arrive at 0.42, together with body, root, squash and
        // strike. In a loop of 0.72 seconds that is 0.30 seconds in.
        c.TurnPair(Arm).From((-60, 0, 0)).To(0.28, (-165, 0, -12), Ease.Out).To(0.42, (-85, 0, -14), Ease.In).To(0.6, (-72, 0, -10), Ease.Out);
        c.TurnPair(Forearm).To(0.28, (-45, 0, 0)).To(0.42, 0, Ease.In);
        c.Turn(Body).To(0.28, (-16, 0, 0), Ease.Out).To(0.42, (28, 0, 0), Ease.In).To(0.6, (24, 0, 0));
        c.Turn(Head).To(0.3, (-10, 0, 0)).To(0.48, (-16, 0, 0));
        c.Turn(Jaw).To(0.28, (25, 0, 0)).To(0.45, 0);
        c.Move(Root).To(0.28, (0, 2, 0), Ease.Out).To(0.42, (0, 0, 2.5), Ease.In).HoldUntil(0.6);
        c.Impact(0.42);
        c.Lag(1.3);
        c.Strike(0.42, blow => blow.PlayBothAttack());
    });

    /// <summary>Right, left.</summary>
    public static readonly AnimationClip Punches = Clip.Loop("Punches", 0.8, c =>
    {
        // A lag of 0.5 has the second arm repeat the motion half a loop later, so the fists land
        // at 0.3 and 0.8, where the two strikes are.
        c.TurnPair(Arm, lag: 0.5).From((-20, 0, 10)).To(0.16, (25, 0, 22), Ease.Out).To(0.3, (-100, -12, 0), Ease.In).To(0.42, (-92, -12, 0));
        c.TurnPair(Forearm, lag: 0.5).From((-70, 0, 0)).To(0.16, (-105, 0, 0)).To(0.3, 0, Ease.In).HoldUntil(0.42).To(0.7, (-70, 0, 0));
        // The second half mirrors the first, half a loop on: -26 at 0.3 for one fist, 26 at 0.8
        // for the other.
        c.Turn(Body).From((8, 14, 0)).To(0.16, (2, 26, 0)).To(0.3, (14, -26, 0), Ease.In)
            .To(0.5, (8, -14, 0)).To(0.66, (2, -26, 0)).To(0.8, (14, 26, 0), Ease.In);
        c.Turn(Head).From((-8, 0, 0)).Wave((0, 16, 0), lag: 0.15);
        c.Move(Root).From((0, 0, 2.5)).Wave((0, -0.3, 1.2), 2, lag: 0.38);
        c.TurnPair(Leg).From((0, 0, 8));
        c.Lag(1.3);
        c.Strike(0.3, blow => blow.PlayRightAttack());
        c.Strike(0.8, blow => blow.PlayLeftAttack());
    });

    /// <summary>A crouch, a leap, and down with both feet.</summary>
    public static readonly AnimationClip Pounce = Clip.Loop("Pounce", 0.72, c =>
    {
        c.Move(Root).HoldUntil(0.08).To(0.28, (0, 7, 3), Ease.Out).To(0.44, (0, 0, 6), Ease.In).HoldUntil(0.62).Hops((0, 0.4, 0), 2);
        // The scale is back to 1 by 0.4 because Impact starts its own squash of the root at 0.44 -
        // 0.03 = 0.41.
        c.Scale(Root).To(0.08, (1.1, 0.84, 1.1), Ease.Out).To(0.2, (0.93, 1.12, 0.93)).To(0.4, 1);
        c.TurnPair(Leg).To(0.28, (-45, 0, 18)).To(0.44, (0, 0, 8), Ease.In);
        c.TurnPair(Arm).To(0.08, (25, 0, 10)).To(0.3, (-30, 0, 110), Ease.Out).To(0.5, (-25, 0, 25), Ease.In);
        c.Turn(Body).To(0.28, (-10, 0, 0)).To(0.5, (16, 0, 0));
        c.Turn(Jaw).To(0.28, (25, 0, 0)).To(0.5, 0);
        c.Impact(0.44, 0.2);
        c.Lag(1.8);
        c.Strike(0.44, blow => blow.AttackBothFeet());
    });

    /// <summary>One foot, then the other.</summary>
    public static readonly AnimationClip Kicks = Clip.Loop("Kicks", 0.9, c =>
    {
        // The legs are half a loop apart, so the kicks reach full stretch at 0.26 and 0.76, and
        // the root hops once for each.
        c.TurnPair(Leg, lag: 0.5).To(0.14, (40, 0, 0), Ease.Out).To(0.26, (-85, 0, 0), Ease.In).To(0.34, (-78, 0, 0)).To(0.5, 0);
        c.Turn(Root).From((-4, 0, 0)).Wave((-11, 0, 0), 2, lag: 0.3);
        c.Move(Root).From((0, 0, 4.5)).Hops((0, 1.4, 1.5), 2);
        c.TurnPair(Arm, lag: 0.5).From((0, 0, 35)).Wave((40, 0, 0));
        c.Turn(Head).From((10, 0, 0));
        c.Lag(1.4);
        c.Strike(0.26, blow => blow.AttackRightFoot());
        c.Strike(0.76, blow => blow.AttackLeftFoot());
    });

    /// <summary>Rears back, lunges, snaps and worries at it.</summary>
    public static readonly AnimationClip Bite = Clip.Loop("Bite", 0.68, c =>
    {
        c.Turn(Body).To(0.26, (-12, 0, 0), Ease.Out).To(0.42, (24, 0, 0), Ease.In).HoldUntil(0.68);
        // The shake waits until 0.44, just after the jaws have shut on the target at 0.42.
        c.Turn(Head).To(0.26, (-28, 0, 0), Ease.Out).To(0.42, (-10, 0, 0), Ease.In).Shake((0, 16, 8), 0.44, 0.9, 2);
        c.Turn(Jaw).To(0.26, (42, 0, 0), Ease.Out).HoldUntil(0.35).To(0.42, (-6, 0, 0), Ease.In).HoldUntil(0.75);
        c.Move(Root).To(0.26, (0, 0.5, -1)).To(0.42, (0, 0, 3), Ease.In).HoldUntil(0.68);
        c.TurnPair(Arm).To(0.26, (-30, 0, 20)).To(0.46, (25, 0, 15));
        c.Impact(0.42, 0.07);
        c.Lag(1.4);
        c.Strike(0.42, blow => blow.PlayMouthAttack());
    });

    /// <summary>Winds up and spins right round, tail out.</summary>
    public static readonly AnimationClip TailSpin = Clip.Loop("Tail spin", 0.8, c =>
    {
        // At 0.4 the body has turned 190 degrees, which brings the tail round to the front for the
        // strike. The spin goes on to 360 instead of back to 0: both face the same way, so the
        // loop restarts without a jump.
        c.Turn(Root).To(0.16, (0, -30, 0), Ease.Out).To(0.4, (0, 190, 0), Ease.In).To(0.8, (0, 360, 0), Ease.Out).HoldUntil(1);
        c.Move(Root).HoldUntil(0.16).To(0.4, (0, 1.8, 1.5), Ease.Out).To(0.7, 0, Ease.In);
        c.Turn(Tail).To(0.34, (12, -35, 0)).To(0.55, (12, 25, 0));
        c.Turn(TailTip).To(0.38, (0, -40, 0)).To(0.6, (0, 35, 0));
        c.TurnPair(Arm).To(0.4, (0, 0, 55)).To(0.85, 0);
        // The squash belongs to the landing at 0.7, not to the strike, which comes in mid-air.
        c.Impact(0.7, 0.08);
        c.Strike(0.4, blow => blow.AttackTail());
    });

    /// <summary>A deep breath, then the named effect pours out while the head sweeps. Keep that effect switched off in the rig.</summary>
    public static AnimationClip Breath(string effect, Action<CharacterAttackParitcleManager> handler) => Clip.Loop("Breath", 1.1, c =>
    {
        c.Turn(Body).To(0.14, (-14, 0, 0), Ease.Out).To(0.24, (14, 0, 0), Ease.In).HoldUntil(0.88);
        c.Turn(Head).To(0.14, (-20, 0, 0), Ease.Out).To(0.24, (-4, 0, 0), Ease.In).HoldUntil(0.88).Shake((0, 18, 0), 0.24, 1, 1.5);
        c.Turn(Jaw).HoldUntil(0.12).To(0.22, (36, 0, 0)).HoldUntil(0.88);
        c.Scale(Body).To(0.14, (1.08, 1.04, 1.08)).To(0.3, 1);
        c.TurnPair(Arm).To(0.24, (25, 0, 30)).HoldUntil(0.88);
        c.TurnPair(Wing).To(0.24, (0, -15, 30)).HoldUntil(0.88);
        c.Lag();
        // The effect starts at 0.22, when the jaw is fully open, and the strike goes with it. It
        // ends at 0.9, just after the jaw's hold.
        c.Show(effect, from: 0.22, until: 0.9);
        c.Strike(0.22, handler);
    });
}
