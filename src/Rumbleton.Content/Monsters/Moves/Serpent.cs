using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Long creatures whose front end stands up, with a wave running back along the segments behind.</summary>
public static class Serpent
{
    private const int MostSegments = 5;

    public static readonly AnimationClip Ripple = Clip.Loop("Ripple", 0.8, c =>
    {
        Undulate(c, rise: 1.8, sway: 0.7);
        c.Turn(Body).Wave((6, 0, 4));
        c.Turn(Head).Wave((-7, 0, -5), lag: 0.1);
        c.Turn(Jaw).Wave((5, 0, 0));
        c.TurnPair(Arm, lag: 0.5).Wave((-25, 0, 0));
        c.Lag();
        c.Steps(Sounds.FootstepLight, 0.25, 0.75);
    });

    public static readonly AnimationClip Thrash = Clip.Loop("Thrash", 0.75, c =>
    {
        Undulate(c, rise: 3, sway: 2);
        c.Turn(Body).From((10, 0, 0)).Wave((0, 0, 14)).Wave((7, 0, 0), 2);
        c.Turn(Head).From((-18, 0, 0)).Wave((0, 20, -10), lag: 0.12);
        c.Turn(Jaw).From((16, 0, 0)).Wave((14, 0, 0), 2);
        c.TurnPair(Arm, lag: 0.5).From((-30, 0, 30)).Wave((-40, 0, 0), 2);
        c.Lag(1.8);
        c.Steps(Sounds.Footstep, 0.25, 0.75);
    });

    /// <summary>Coils back and cracks its whole length forward, forehead first.</summary>
    public static readonly AnimationClip Headbutt = Clip.Loop("Headbutt", 0.7, c =>
    {
        c.Turn(Body).To(0.26, (-24, 0, 0), Ease.Out).To(0.42, (30, 0, 0), Ease.In).HoldUntil(0.56);
        c.Turn(Head).To(0.3, (-18, 0, 0)).To(0.44, (16, 0, 0), Ease.In).Shake((0, 0, 12), 0.46, 1, 2);
        c.Impact(0.42);
        Undulate(c, rise: 1.2, sway: 0);
        c.Lag(1.8);
        c.Strike(0.42, blow => blow.PlayBothAttack());
    });

    public static readonly BodyPlan Plan = new(Ripple, Thrash, Blows.Bite, Headbutt, Blows.TailSpin);

    /// <summary>The name of a length of body, counted from the front. Each hangs from the root.</summary>
    public static string Segment(int index) => $"Segment{index}";

    private static void Undulate(Clip c, double rise, double sway)
    {
        for (int i = 0; i < MostSegments; i++) c.Move(Segment(i)).Hops((0, rise, 0), lag: i * 0.22).Wave((sway, 0, 0), lag: i * 0.16);
    }
}
