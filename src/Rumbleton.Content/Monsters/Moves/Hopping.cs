/*
 * Builds looping clips for monsters that hop on both feet at once, and gathers them into a
 * BodyPlan. Bound makes the walk and the rampage from a height and a lean, while the attacks are
 * keyed by hand. Key times are fractions of the clip, so a new length in seconds keeps the poses
 * in step. Each Strike repeats the time of the key where the limb arrives, so the two must be
 * moved together.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Moves for those that go about with both feet together.</summary>
public static class Hopping
{
    public static readonly AnimationClip Hop = Bound("Hop", 0.55, height: 4.5, lean: 8);

    public static readonly AnimationClip Frenzy = Bound("Frenzy", 0.46, height: 8, lean: 24);

    /// <summary>Rocks back and kicks out with both feet.</summary>
    public static readonly AnimationClip DropKick = Clip.Loop("Drop kick", 0.75, c =>
    {
        c.Scale(Root).To(0.1, (1.1, 0.84, 1.1), Ease.Out).To(0.22, (0.95, 1.08, 0.95)).To(0.34, 1);
        c.Move(Root).HoldUntil(0.1).To(0.36, (0, 5, 8), Ease.Out).HoldUntil(0.46).To(0.7, 0, Ease.In);
        c.Turn(Root).HoldUntil(0.1).To(0.36, (-42, 0, 0)).HoldUntil(0.46).To(0.7, 0);
        // The legs swing 22 degrees the other way first, then snap to -52 at 0.36, when the root
        // is at its highest and the strike fires. The root is down again at 0.7, the time passed
        // to Impact.
        c.TurnPair(Leg).To(0.24, (22, 0, 0)).To(0.36, (-52, 0, 6), Ease.In).HoldUntil(0.48).To(0.68, 0);
        c.Turn(Head).To(0.36, (26, 0, 0)).To(0.7, 0);
        c.Turn(Tail).To(0.36, (25, 0, 0)).To(0.7, 0);
        c.TurnPair(Arm).To(0.36, (0, 0, 55)).To(0.75, 0);
        c.Impact(0.7, 0.18);
        c.Lag(1.6);
        c.Strike(0.36, blow => blow.AttackBothFeet());
    });

    /// <summary>For forearms that are modelled on guard: two jabs and an uppercut, up on its toes.</summary>
    public static readonly AnimationClip Boxing = Clip.Loop("Boxing", 0.9, c =>
    {
        var (right, left) = (Pair.Right(Arm), Pair.Left(Arm));
        // The left arm reaches -75 at 0.14 and again at 0.36, the times of the two left strikes
        // below. The forearm peaks at the same moments to straighten the jab.
        c.Turn(left).To(0.06, (15, 0, 0)).To(0.14, (-75, 14, 0), Ease.In).To(0.26, 0).To(0.36, (-75, 14, 0), Ease.In).To(0.52, 0);
        c.Turn(Pair.Left(Forearm)).HoldUntil(0.06).To(0.14, (85, 0, 0), Ease.In).To(0.26, 0).To(0.36, (85, 0, 0), Ease.In).To(0.52, 0);
        c.Turn(right).HoldUntil(0.36).To(0.55, (55, 0, 20), Ease.Out).To(0.68, (-110, -15, 0), Ease.In).HoldUntil(0.8);
        c.Turn(Pair.Right(Forearm)).HoldUntil(0.5).To(0.68, (60, 0, 0), Ease.In).HoldUntil(0.8);
        // The twist of 24 puts the body behind each jab. It then winds on to 34 and swings through
        // to -34 at 0.68, as the right arm lands the uppercut.
        c.Turn(Body).To(0.14, (12, 24, 0), Ease.In).To(0.26, (6, 6, 0)).To(0.36, (12, 24, 0), Ease.In).To(0.55, (18, 34, 0))
            .To(0.68, (-4, -34, 0), Ease.In).HoldUntil(0.8);
        c.Move(Root).From((0, 0, 3)).HoldUntil(0.55).To(0.74, (0, 3, 4.5), Ease.Out).To(0.95, (0, 0, 3), Ease.In).Hops((0, 0.8, 0), 4);
        c.Lag(1.4);
        c.Strike(0.14, blow => blow.PlayLeftAttack());
        c.Strike(0.36, blow => blow.PlayLeftAttack());
        c.Strike(0.68, blow => blow.PlayRightAttack());
    });

    /// <summary>
    /// Static fields are set in textual order, so this must stay below the clips it reads or it
    /// would pick up nulls.
    /// </summary>
    public static readonly BodyPlan Plan = new(Hop, Frenzy, DropKick, Blows.Pounce, Blows.Punches);

    private static AnimationClip Bound(string name, double seconds, double height, double lean) => Clip.Loop(name, seconds, c =>
    {
        // Take-off waits until 0.14, after the crouch at 0.08, and landing at 0.96 matches the
        // footstep. In the 0.55 second Hop that is 0.077 to 0.528 seconds.
        c.Move(Root).HoldUntil(0.14).To(0.55, (0, height, 0), Ease.Out).To(0.96, 0, Ease.In);
        c.Scale(Root).To(0.08, (1.1, 0.85, 1.1), Ease.Out).To(0.28, (0.94, 1.1, 0.94)).To(0.6, 1);
        c.TurnPair(Leg).HoldUntil(0.14).To(0.36, (44, 0, 0), Ease.Out).To(0.8, (-26, 0, 6));
        c.Turn(Body).From((lean, 0, 0)).Wave((7, 0, 0));
        c.Turn(Head).From((-lean * 0.7, 0, 0)).Wave((-6, 0, 0), lag: 0.1);
        c.TurnPair(Arm).From((-lean, 0, lean)).Wave((18, 0, 0));
        c.TurnPair(Ear).From((-lean, 0, 0)).Wave((-20, 0, -5), lag: 0.15);
        c.Turn(Crest).Wave((-16, 0, 0), lag: 0.2);
        c.Turn(Tail).From((6, 0, 0)).Wave((-14, 0, 0), lag: 0.15);
        c.Turn(TailTip).Wave((-20, 0, 0), lag: 0.25);
        c.Steps(Sounds.Footstep, 0.96);
    });
}
