/*
 * Makes looping clips for soft bodies, where scaling the root does much of the work that legs
 * would do. Hopping builds both bouncing gaits from a few numbers, and the rest are keyed by hand.
 * The clips end up in two body plans that differ only in their walk. Times are fractions of a
 * clip, and a strike shares its time with the pose that delivers it.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Creatures without legs or bones, which get about by squashing and stretching.</summary>
public static class Jelly
{
    public static readonly AnimationClip Bounce = Hopping("Bounce", height: 3, Sounds.FootstepSquelch, give: 0.2);

    public static readonly AnimationClip Boing = Hopping("Boing", height: 7, Sounds.FootstepSquelch, give: 0.3, armsUp: 45);

    /// <summary>Gathers itself up and pours forward, never leaving the ground.</summary>
    public static readonly AnimationClip Ooze = Clip.Loop("Ooze", 0.85, c =>
    {
        // Only the scale changes here, growing along z as x and y shrink, and the root is never
        // moved, which keeps it on the ground.
        c.Scale(Root).Wave((-0.04, -0.07, 0.13));
        c.Turn(Head).From((3, 0, 0)).Wave((8, 0, 0), lag: 0.12);
        c.TurnPair(Arm, lag: 0.3).Wave((-16, 0, 8), lag: 0.25);
        c.Lag();
        c.Steps(Sounds.FootstepSquelch, 0.25);
    });

    /// <summary>Leaps, and lands as flat as a pancake.</summary>
    public static readonly AnimationClip Splat = Clip.Loop("Splat", 0.75, c =>
    {
        c.Move(Root).HoldUntil(0.08).To(0.27, (0, 8, 3), Ease.Out).To(0.42, (0, 0, 5), Ease.In).HoldUntil(0.7);
        // The scale is back to 1 at 0.4, just before the root touches down at 0.42 and the strike
        // fires. The flattest pose, 0.45 of full height, follows at 0.48, so the squash reads as a
        // result of the landing.
        c.Scale(Root).To(0.08, (1.2, 0.75, 1.2)).To(0.22, (0.8, 1.25, 0.8)).To(0.4, 1)
            .To(0.48, (1.45, 0.45, 1.45), Ease.Out).To(0.85, 1, Ease.Overshoot);
        c.TurnPair(Arm).To(0.3, (0, 0, 50)).To(0.5, (0, 0, -15));
        c.Lag(1.8);
        c.Strike(0.42, blow => blow.AttackBothFeet());
    });

    /// <summary>One stretchy arm, then the other.</summary>
    public static readonly AnimationClip Slaps = Clip.Loop("Slaps", 0.8, c =>
    {
        c.TurnPair(Arm, lag: 0.5).To(0.16, (0, 35, 25), Ease.Out).To(0.3, (0, -60, -5), Ease.In).HoldUntil(0.42).To(0.75, 0);
        // These times repeat the arm track above, whose left side runs 0.5 late: 0.3 on the right,
        // 0.8 on the left. Each arm stretches from 0.14 before its slap to 0.19 after, so the left
        // one ends at 0.99, just inside the clip. Move a slap here, in the arm track and in its
        // Strike together.
        foreach (var (arm, lands) in ((string, double)[])[(Pair.Right(Arm), 0.3), (Pair.Left(Arm), 0.8)])
            c.Scale(arm).HoldUntil(lands - 0.14).To(lands, 1.5, Ease.In).To(lands + 0.19, 1);
        c.Turn(Root).Wave((0, -24, 0), lag: 0.1);
        c.Move(Root).From((0, 0, 2));
        c.Scale(Root).Wave((0.06, -0.08, 0.06), 2, lag: 0.4);
        c.Lag(1.5);
        c.Strike(0.3, blow => blow.PlayRightAttack());
        c.Strike(0.8, blow => blow.PlayLeftAttack());
    });

    /// <summary>Towers up, breaks over it like a wave, and wobbles.</summary>
    public static readonly AnimationClip Engulf = Clip.Loop("Engulf", 0.75, c =>
    {
        c.Scale(Root).To(0.24, (0.85, 1.3, 0.85), Ease.Out).To(0.4, (1.1, 0.85, 1.3), Ease.In).Shake((0.12, -0.12, 0), 0.42, 1, 2.5);
        c.Turn(Head).To(0.24, (-18, 0, 0), Ease.Out).To(0.4, (26, 0, 0), Ease.In).HoldUntil(0.6);
        c.Move(Root).To(0.24, (0, 0, -1)).To(0.4, (0, 0, 3), Ease.In).HoldUntil(0.6);
        c.TurnPair(Arm).To(0.24, (0, 10, 45)).To(0.44, (0, -45, 0));
        c.Lag(1.6);
        c.Strike(0.4, blow => blow.PlayMouthAttack());
    });

    public static readonly BodyPlan Bouncer = new(Bounce, Boing, Slaps, Splat, Engulf);

    /// <summary>
    /// Copies Bouncer and replaces the walk alone, so a change to Bouncer's other moves shows up
    /// here too. It must stay below Bouncer, which has to be set first.
    /// </summary>
    public static readonly BodyPlan Oozer = Bouncer with { Walk = Ooze };

    /// <summary>One hop a clip, flattened by <paramref name="give"/> as it lands.</summary>
    public static AnimationClip Hopping(string name, double height, AudioClip landing, double give, double armsUp = 0) => Clip.Loop(name, 0.62, c =>
    {
        c.Move(Root).HoldUntil(0.2).To(0.58, (0, height, 0), Ease.Out).To(0.95, 0, Ease.In);
        // A give of 0.2 squashes to (1.2, 0.8, 1.2), then stretches to (0.9, 1.14, 0.9) in the
        // air. The squash sits at the start of the clip because the landing at 0.95 runs straight
        // into the next loop.
        c.Scale(Root).To(0.1, (1 + give, 1 - give, 1 + give), Ease.Out).To(0.36, (1 - give / 2, 1 + give * 0.7, 1 - give / 2)).To(0.7, 1);
        c.Turn(Head).Wave((8, 0, 0), lag: -0.05);
        c.Turn(Jaw).From((armsUp * 0.3, 0, 0)).Wave((10, 0, 0));
        c.TurnPair(Arm).From((0, 0, armsUp)).Wave((0, 0, -20));
        c.Lag();
        c.Steps(landing, 0.95);
    });
}
