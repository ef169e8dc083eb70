/*
 * Holds the walks, gallop and attacks of four-legged monsters, and the three plans that combine
 * them. Pace makes both walks from a few numbers, while the other loops are written out key by
 * key, with times as shares of the loop. Because the forelegs hang from the body, tilting the body
 * back lifts them off the ground, and the hind legs stay with the root. Blast is not in a plan
 * here; a design asks for it with its own effect and handler.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>
/// Moves for a body on all fours. Its forelegs are its arms and hang from the body, which pivots at the hips so that it can rear;
/// its hind legs hang from the root.
/// </summary>
public static class FourLegs
{
    // Bones for those that have a trunk.
    public const string Trunk = "Trunk";
    public const string TrunkTip = "TrunkTip";

    public static readonly AnimationClip Trot = Pace("Trot", 0.62, Sounds.FootstepLight, swing: 34, bounce: 1.3, roll: 2);

    /// <summary>
    /// Slower than the trot, with a shorter swing and less bounce but twice the roll, which makes
    /// the walk look heavier.
    /// </summary>
    public static readonly AnimationClip Plod = Pace("Plod", 0.9, Sounds.Footstep, swing: 26, bounce: 0.8, roll: 4);

    public static readonly AnimationClip Gallop = Clip.Loop("Gallop", 0.5, c =>
    {
        // Forelegs and hind legs swing in opposite directions, so the body gathers and stretches.
        // Left and right are just 0.08 of a loop apart, where a walk has them half a loop apart.
        c.TurnPair(Arm, lag: 0.08).From((-14, 0, 0)).Wave((-48, 0, 0));
        c.TurnPair(Leg, lag: 0.08).From((8, 0, 0)).Wave((46, 0, 0));
        // There is one hop in a loop, and one footstep sound to go with it.
        c.Move(Root).Hops((0, 3.2, 0), lag: -0.2);
        c.Turn(Root).Wave((-9, 0, 0), lag: -0.2);
        c.Scale(Root).Wave((-0.03, 0, 0.08));
        c.Turn(Head).From((8, 0, 0)).Wave((10, 0, 0), lag: -0.1);
        c.Turn(Jaw).From((22, 0, 0));
        c.Turn(Tail).From((35, 0, 0)).Wave((18, 0, 0), lag: 0.2);
        c.Turn(Crest).Wave((12, 0, 0), lag: 0.1);
        c.TurnPair(Ear).From((0, 15, 0)).Wave((0, 18, 12), lag: 0.2);
        c.TurnPair(Wing).From((0, 0, -12)).Wave((0, 0, 34));
        c.Turn(Trunk).From((-55, 0, 0)).Wave((12, 0, 0));
        c.Turn(TrunkTip).From((-35, 0, 0)).Wave((20, 0, 0), lag: 0.2);
        c.Steps(Sounds.Footstep, 0.8);
    });

    /// <summary>Rears, paws the air and comes down on both forefeet.</summary>
    public static readonly AnimationClip Trample = Clip.Loop("Trample", 0.75, c =>
    {
        // The rear peaks at 0.28 and drops to the ground by 0.43, the time that the squash and the
        // strike share. In a loop of 0.75 seconds that is 0.32 seconds in.
        c.Turn(Body).To(0.28, (-44, 0, 0), Ease.Out).To(0.43, (3, 0, 0), Ease.In).HoldUntil(0.7);
        c.TurnPair(Arm, lag: 0.03).To(0.14, (-60, 0, 10), Ease.Out).To(0.26, (-20, 0, 10)).To(0.41, (-28, 0, 6)).HoldUntil(0.65);
        // Turning the head 14 forward while the body tips 44 back leaves it looking about 30
        // degrees up.
        c.Turn(Head).To(0.28, (14, 0, 0)).To(0.42, (-12, 0, 0)).To(0.54, (12, 0, 0), Ease.Out);
        c.Turn(Jaw).To(0.25, (28, 0, 0)).To(0.5, 0);
        c.TurnPair(Wing).To(0.28, (0, -20, 20)).To(0.46, (0, 0, -35), Ease.In);
        c.Turn(Trunk).To(0.3, (-70, 0, 0)).To(0.55, (8, 0, 0));
        c.Turn(TrunkTip).To(0.36, (-40, 0, 0)).To(0.6, (20, 0, 0));
        c.Move(Root).To(0.28, (0, 0.6, -1)).To(0.43, (0, 0, 1), Ease.In).HoldUntil(0.7);
        c.Impact(0.43, 0.16);
        c.Lag(1.4);
        c.Strike(0.43, blow => blow.PlayBothAttack());
    });

    /// <summary>Backs off with its head down, rams, and tosses. It lands at the sting.</summary>
    public static readonly AnimationClip Ram = Clip.Loop("Ram", 0.7, c =>
    {
        c.Move(Root).To(0.26, (0, 0, -4.5), Ease.Out).To(0.4, (0, 0.8, 2), Ease.In).To(0.6, (0, 0, 0.5), Ease.Out);
        // The body stretches along its length in the charge, to 1.14, and is squeezed to 0.86 just
        // after the hit. Impact is not used because it squashes height, not length.
        c.Scale(Root).To(0.26, (1.05, 0.92, 0.95)).To(0.37, (0.95, 1, 1.14)).To(0.45, (1.08, 1.05, 0.86)).To(0.7, 1, Ease.Overshoot);
        c.Turn(Head).To(0.26, (34, 0, 0), Ease.Out).HoldUntil(0.4).To(0.58, (-26, 0, 10), Ease.Out);
        c.Turn(Body).HoldUntil(0.4).To(0.58, (-12, 0, 0), Ease.Out).To(0.85, 0, Ease.In);
        c.TurnPair(Arm).To(0.26, (-26, 0, 0)).To(0.42, (30, 0, 0), Ease.In);
        c.TurnPair(Leg).To(0.26, (-22, 0, 0)).To(0.42, (36, 0, 0), Ease.In);
        c.Turn(Trunk).To(0.3, (-15, 0, 0)).HoldUntil(0.42).To(0.66, (-50, 0, 0));
        c.Lag(1.5);
        // MonsterTemplate takes the tail emitter from Points.Sting, so a design that rams should
        // put that point where its head hits.
        c.Strike(0.4, blow => blow.AttackTail());
    });

    /// <summary>Whips round and lets fly with both heels.</summary>
    public static readonly AnimationClip Buck = Clip.Loop("Buck", 0.85, c =>
    {
        // Half a turn by 0.22 brings the heels to the front, and the pitch of 30 goes with the
        // kick. The turn then carries on to 360, which faces the same way as 0, so the loop joins
        // up.
        c.Turn(Root).To(0.22, (0, 180, 0), Ease.Out).To(0.36, (30, 180, 0), Ease.In).HoldUntil(0.46).To(0.62, (0, 180, 0))
            .To(0.95, (0, 360, 0)).HoldUntil(1);
        // The root hops during each half turn, at 0.11 and 0.78, and once more for the kick at
        // 0.36. It is down again at 0.62, where Impact squashes it.
        c.Move(Root).To(0.11, (0, 2, 0), Ease.Out).To(0.22, 0, Ease.In).To(0.36, (0, 2.4, 3), Ease.In).HoldUntil(0.46).To(0.62, (0, 0, 2))
            .To(0.78, (0, 2, 1), Ease.Out).To(0.95, 0, Ease.In);
        c.TurnPair(Leg).To(0.25, (-30, 0, 0)).To(0.36, (75, 0, 8), Ease.In).HoldUntil(0.46).To(0.62, 0);
        c.TurnPair(Arm).HoldUntil(0.22).To(0.36, (-30, 0, 0), Ease.In).HoldUntil(0.46).To(0.62, 0);
        c.Turn(Head).HoldUntil(0.2).To(0.4, (-24, 25, 0)).To(0.7, 0);
        c.Turn(Jaw).To(0.36, (25, 0, 0)).To(0.7, 0);
        c.Impact(0.62);
        c.Lag(1.8);
        c.Strike(0.36, blow => blow.AttackBothFeet());
    });

    /// <summary>Sits up and cuffs with one forepaw, then the other.</summary>
    public static readonly AnimationClip Maul = Clip.Loop("Maul", 0.8, c =>
    {
        // The body stays tipped back by about 36 degrees for the whole loop, which keeps the
        // forepaws free to cuff.
        c.Turn(Body).From((-36, 0, 0)).Wave((0, -16, 0), lag: 0.08).Wave((-5, 0, 0), 2);
        c.Turn(Head).From((28, 0, 0)).Wave((0, 12, 0), lag: 0.08);
        c.Turn(Jaw).From((18, 0, 0)).Wave((8, 0, 0), 2);
        // The second paw follows half a loop behind, so the cuffs land at 0.3 and 0.8, as the
        // strikes do.
        c.TurnPair(Arm, lag: 0.5).From((-30, 0, 10)).To(0.17, (-115, 0, 40), Ease.Out).To(0.3, (-45, -10, -12), Ease.In).To(0.5, (-10, 0, 0));
        c.Move(Root).From((0, 0, 2));
        c.Lag(1.5);
        c.Strike(0.3, blow => blow.PlayRightAttack());
        c.Strike(0.8, blow => blow.PlayLeftAttack());
    });

    /// <summary>Swats to either side with its trunk.</summary>
    public static readonly AnimationClip TrunkSwat = Clip.Loop("Trunk swat", 0.9, c =>
    {
        // The lags rise from -0.25 at the root through -0.2 and -0.13 to 0 at the tip, so the
        // swing travels outwards like a whip.
        c.Turn(Head).From((-12, 0, 0)).Wave((0, 30, -8), lag: -0.2);
        c.Turn(Trunk).From((-42, 0, 0)).Wave((0, 34, 0), lag: -0.13);
        c.Turn(TrunkTip).From((15, 0, 0)).Wave((0, 35, 0));
        c.Turn(Root).Wave((0, 9, 3), lag: -0.25);
        c.Lag(1.6);
        c.Strike(0.3, blow => blow.AttackTail());
        c.Strike(0.8, blow => blow.AttackTail());
    });

    /// <summary>Braces, and looses the named effect from its head. Keep that effect switched off in the rig.</summary>
    public static AnimationClip Blast(string effect, double nod, Action<CharacterAttackParitcleManager> handler) => Clip.Loop("Blast", 1, c =>
    {
        // This loop lasts one second, so its shares are also seconds: the effect and the strike
        // come at 0.24, as the head reaches the angle given by nod.
        c.Turn(Body).To(0.14, (-18, 0, 0), Ease.Out).To(0.24, 0, Ease.In);
        c.Turn(Head).To(0.14, (-18, 0, 0), Ease.Out).To(0.24, (nod, 0, 0), Ease.In).HoldUntil(0.88).Shake((0, 16, 0), 0.24, 1, 1.5);
        // The recoil pushes the body back 4 units and holds it there while the effect shows.
        c.Move(Root).HoldUntil(0.2).To(0.34, (0, -0.4, -4), Ease.Out).HoldUntil(0.85);
        c.TurnPair(Arm).To(0.24, (-22, 0, 10)).HoldUntil(0.88);
        c.TurnPair(Leg).To(0.24, (16, 0, 8)).HoldUntil(0.88);
        c.Lag(1.4);
        c.Show(effect, from: 0.24, until: 0.88);
        c.Strike(0.24, handler);
    });

    /// <summary>
    /// The plans must stay below the clips. Static fields are set in the order they are written, so
    /// a plan placed higher would take in clips that are still null.
    /// </summary>
    public static readonly BodyPlan Hoofed = new(Trot, Gallop, Trample, Buck, Ram) { RollsOver = true };

    public static readonly BodyPlan Pawed = new(Plod, Gallop, Maul, Trample, Ram) { RollsOver = true };

    public static readonly BodyPlan Tusked = new(Plod, Gallop, Trample, TrunkSwat, Ram) { RollsOver = true };

    private static AnimationClip Pace(string name, double seconds, AudioClip step, double swing, double bounce, double roll) =>
        Clip.Loop(name, seconds, c =>
        {
            c.Footwork(step, swing, bounce);
            c.TurnPair(Arm, lag: 0.5).Wave((-swing, 0, 0));
            // A foreleg starts lifted, is down from 0.25 to 0.75 and then rises again. The other
            // is half a loop behind, so one of them is on the ground at any time.
            c.MovePair(Arm, lag: 0.5).From((0, 1, 0.4)).To(0.25, 0).HoldUntil(0.75);
            c.Turn(Body).Wave((0, 0, roll), lag: 0.25);
            // The head rolls against the body by the same amount at nearly the same time, which
            // keeps it almost level.
            c.Turn(Head).Wave((0, 5, -roll), lag: 0.2).Wave((5, 0, 0), 2, lag: 0.3);
            c.Turn(Trunk).Wave((0, 0, 12), lag: 0.35);
            c.Turn(TrunkTip).Wave((0, 0, 16), lag: 0.5).Wave((10, 0, 0), 2);
            c.Lag();
        });
}
