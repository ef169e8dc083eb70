/*
 * Builds looping clips for stout, short-legged birds and gathers some of them into a shared
 * BodyPlan. Each builder layers turns, moves, sounds and strikes for named bones onto the clip it
 * is given. Times inside a builder are shares of the loop, not of the clock: Peck is 0.42 long,
 * yet holds its pose until 0.7. Slaps is a method because its caller picks the attack that goes
 * with the clap.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Stout birds on short legs. Their wings hang at their sides, and are rigged as arms.</summary>
public static class Waddlers
{
    public static readonly AnimationClip Waddle = Clip.Loop("Waddle", 0.6, c =>
    {
        c.Footwork(Sounds.FootstepLight, swing: 28, bounce: 0.8);
        c.Turn(Root).Wave((0, 0, 9), lag: 0.25).Wave((0, 9, 0));
        c.Turn(Head).Wave((0, 0, -8), lag: 0.33);
        c.TurnPair(Arm, lag: 0.5).From((10, 0, 16)).Wave((0, 0, 16), lag: 0.35);
        c.Lag(1.2);
    });

    /// <summary>A rampage on its belly, rowing with its flippers.</summary>
    public static readonly AnimationClip Toboggan = Clip.Loop("Toboggan", 0.8, c =>
    {
        c.Turn(Root).From((78, 0, 0)).Wave((0, 8, 0));
        c.Move(Root).From((0, 4, -9)).Hops((0, 0.8, 0), 2);
        // The root's lean carries the head down with it, so the head is turned back: 78 - 52
        // leaves the face tipped by 26 degrees.
        c.Turn(Head).From((-52, 0, 0));
        c.Turn(Jaw).From((20, 0, 0));
        c.TurnPair(Arm).From((0, 0, 55)).Wave((0, 0, 35), 2);
        c.TurnPair(Leg, lag: 0.25).From((30, 0, 0)).Wave((30, 0, 0), 2);
        c.Lag(1.6);
    });

    /// <summary>A rampage just off the ground, on wings that are barely up to it.</summary>
    public static readonly AnimationClip Flutter = Clip.Loop("Flutter", 0.9, c =>
    {
        c.Turn(Root).From((32, 0, 0)).Wave((0, 0, 10));
        c.Move(Root).From((0, 5, -4)).Wave((0, 1.2, 0), 2);
        c.Turn(Head).From((-28, 0, 0));
        c.TurnPair(Arm).From((0, 0, 70)).Wave((0, 0, 42), 4);
        c.TurnPair(Leg, lag: 0.25).From((30, 0, 0)).Wave((35, 0, 0), 2);
        c.Lag(1.6);
        c.Steps(Sounds.Flap, 0.1, 0.6);
    });

    public static readonly AnimationClip Peck = Clip.Loop("Peck", 0.42, c =>
    {
        // The wind-up peaks at 0.35 and the body snaps down by 0.55. Impact and Strike use that
        // same 0.55, so retiming the peck means changing them all.
        c.Turn(Body).From((10, 0, 0)).To(0.35, (-10, 0, 0), Ease.Out).To(0.55, (30, 0, 0), Ease.In).HoldUntil(0.7);
        c.Turn(Head).To(0.35, (-20, 0, 0), Ease.Out).To(0.55, (-6, 0, 0), Ease.In);
        c.Turn(Jaw).To(0.35, (28, 0, 0)).To(0.55, 0, Ease.In);
        c.TurnPair(Arm).From((30, 0, 25)).To(0.6, (50, 0, 55));
        c.Move(Root).From((0, 0, 1.5));
        c.Impact(0.55, 0.08);
        c.Strike(0.55, blow => blow.PlayMouthAttack());
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Waddle,
    /// Flutter and Peck, or it would be given nulls.
    /// </summary>
    public static readonly BodyPlan Plan = new(Waddle, Flutter, Peck, Slaps(blow => blow.PlayBothAttack()), Blows.Pounce) { RollsOver = true };

    /// <summary>Wings flung wide, and clapped together in front.</summary>
    public static AnimationClip Slaps(Action<CharacterAttackParitcleManager> handler) => Clip.Loop("Slaps", 0.6, c =>
    {
        // Arms, body and root all arrive at 0.45, which is also when the impact and the handler
        // fire.
        c.TurnPair(Arm).From((0, 0, 40)).To(0.28, (0, 30, 80), Ease.Out).To(0.45, (0, -95, 62), Ease.In).HoldUntil(0.62);
        c.Turn(Body).To(0.28, (-14, 0, 0), Ease.Out).To(0.45, (14, 0, 0), Ease.In).HoldUntil(0.62);
        c.Turn(Jaw).To(0.3, (28, 0, 0)).HoldUntil(0.7);
        c.Move(Root).To(0.28, (0, 2, 1), Ease.Out).To(0.45, (0, 0, 4), Ease.In).HoldUntil(0.62);
        c.Impact(0.45);
        c.Lag(1.4);
        c.Strike(0.45, handler);
    });
}
