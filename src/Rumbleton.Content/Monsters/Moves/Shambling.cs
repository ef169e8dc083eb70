using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Moves for a monster that ought to be lying down.</summary>
public static class Shambling
{
    /// <summary>Arms out in front, head lolling, one leg a little late.</summary>
    public static readonly AnimationClip Lurch = Clip.Loop("Lurch", 0.95, c =>
    {
        c.Footwork(Sounds.Footstep, swing: 30, bounce: 0.7);
        c.Turn(Root).Wave((0, 0, 7), lag: 0.25);
        c.Turn(Body).From((6, 0, 3)).Wave((0, -10, 0)).Wave((4, 0, 0), lag: 0.1);
        c.Turn(Head).From((-6, 0, -6)).Wave((0, 6, 11), lag: 0.42);
        c.Turn(Jaw).From((6, 0, 0)).Wave((7, 0, 0), 2, lag: 0.4);
        c.TurnPair(Arm, lag: 0.5).From((-72, -8, 0)).Wave((10, 0, 0), lag: 0.15);
        c.TurnPair(Forearm, lag: 0.5).Wave((12, 0, 0), lag: 0.3);
        c.Lag(1.2);
    });

    /// <summary>Uses its head, for want of a better idea.</summary>
    public static readonly AnimationClip Headbutt = Clip.Loop("Headbutt", 0.72, c =>
    {
        c.Turn(Body).To(0.26, (-24, 0, 0), Ease.Out).To(0.4, (32, 0, 0), Ease.In).To(0.6, (20, 0, 0));
        c.Turn(Head).To(0.28, (-20, 0, 0)).To(0.4, (14, 0, 0), Ease.In).Shake((0, 10, 18), 0.42, 1, 3);
        c.TurnPair(Arm).To(0.26, (-70, 0, 10)).To(0.46, (50, 0, 25));
        c.Move(Root).To(0.26, (0, 1, -1)).To(0.4, (0, 0, 2.5), Ease.In).HoldUntil(0.6);
        c.Impact(0.4, 0.1);
        c.Lag(1.8);
        c.Strike(0.4, blow => blow.PlayRightAttack());
    });

    public static readonly BodyPlan Plan = new(Lurch, Gaits.Tantrum, Blows.Slam, Headbutt, Blows.Punches);
}
