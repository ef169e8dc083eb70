using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Two legs, a long tail to balance on, and jaws.</summary>
public static class Tailed
{
    /// <summary>The hips swing the tail, the head pecks forward at each step, and the little arms are held up.</summary>
    public static readonly AnimationClip Strut = Clip.Loop("Strut", 0.78, c =>
    {
        c.Footwork(Sounds.Footstep, swing: 34, bounce: 1);
        c.Turn(Body).From((5, 0, 0)).Wave((0, 9, 0)).Wave((0, 0, 5), lag: 0.25);
        c.Turn(Head).From((-5, 0, 0)).Wave((0, -9, 0), lag: 0.06).Wave((4, 0, 0), 2, lag: 0.3);
        c.Move(Head).Wave((0, 0, 0.35), 2, lag: 0.35);
        c.Turn(Jaw).Wave((4, 0, 0), 2, lag: 0.45);
        c.TurnPair(Arm, lag: 0.5).Wave((-20, 0, 0));
        c.Lag(1.1);
    });

    /// <summary>A rampage: flat out, with the jaws going like shears.</summary>
    public static readonly AnimationClip Dash = Clip.Loop("Dash", 0.66, c =>
    {
        c.Footwork(Sounds.Footstep, swing: 55, bounce: 1.7);
        c.Turn(Body).From((17, 0, 0)).Wave((0, 12, 0));
        c.Turn(Head).From((-26, 0, 0)).Wave((0, -14, 0), lag: 0.1).Wave((-7, 0, 0), 2);
        c.Turn(Jaw).From((16, 0, 0)).Wave((22, 0, 0), 2);
        c.TurnPair(Arm, lag: 0.5).From((-30, 0, 30)).Wave((-45, 0, 0));
        c.Lag(1.7);
    });

    /// <summary>Right claw, left claw.</summary>
    public static readonly AnimationClip Scratch = Clip.Loop("Scratch", 0.7, c =>
    {
        c.TurnPair(Arm, lag: 0.5).From((-30, 0, 10)).To(0.17, (-115, 0, 35), Ease.Out).To(0.3, (-5, -25, 0), Ease.In).HoldUntil(0.45);
        c.Turn(Body).From((12, 0, 0)).Wave((0, 24, 0), lag: -0.12).Wave((6, 0, 0), 2, lag: 0.35);
        c.Turn(Head).From((-16, 0, 0)).Wave((0, -14, 0));
        c.Turn(Jaw).From((12, 0, 0));
        c.Move(Root).From((0, 0, 3)).Hops((0, 0.8, -1), 2, lag: 0.6);
        c.Lag(1.4);
        c.Strike(0.3, blow => blow.PlayRightAttack());
        c.Strike(0.8, blow => blow.PlayLeftAttack());
    });

    public static readonly BodyPlan Plan = new(Strut, Dash, Blows.Bite, Blows.TailSpin, Scratch);
}
