using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Ways of getting about on two legs, which hang from the root so that the body can lean over them.</summary>
public static class Gaits
{
    public static readonly AnimationClip Stride = Clip.Loop("Stride", 0.8, c =>
    {
        Footwork(c, Sounds.Footstep, swing: 32, bounce: 0.9);
        c.Turn(Body).From((5, 0, 0)).Wave((0, -8, 0)).Wave((0, 0, 4), lag: 0.25);
        c.Turn(Head).From((-4, 0, 0)).Wave((0, 6, 0)).Wave((3, 0, 0), 2, lag: 0.3);
        c.TurnPair(Arm, lag: 0.5).Wave((-28, 0, 0));
        c.TurnPair(Forearm, lag: 0.5).From((-16, 0, 0)).Wave((-14, 0, 0), lag: 0.1);
        c.Lag();
    });

    /// <summary>Rolling shoulders and long, heavy arms.</summary>
    public static readonly AnimationClip Swagger = Clip.Loop("Swagger", 0.85, c =>
    {
        Footwork(c, Sounds.Footstep, swing: 34, bounce: 1.1);
        c.Turn(Body).From((7, 0, 0)).Wave((0, -12, 0)).Wave((0, 0, 7), lag: 0.25);
        c.Turn(Head).From((-8, 0, 0)).Wave((0, 9, 0)).Wave((0, 0, -5), lag: 0.3).Wave((3, 0, 0), 2, lag: 0.3);
        c.TurnPair(Arm, lag: 0.5).From((-8, 0, 5)).Wave((-26, 0, 0));
        c.TurnPair(Forearm, lag: 0.5).From((-18, 0, 0)).Wave((-16, 0, 0), lag: 0.12);
        c.Lag();
    });

    /// <summary>A rampage: head down, jaws wide, arms flailing overhead.</summary>
    public static readonly AnimationClip Tantrum = Clip.Loop("Tantrum", 0.75, c =>
    {
        Footwork(c, Sounds.Footstep, swing: 48, bounce: 1.8);
        c.Turn(Body).From((14, 0, 0)).Wave((0, -14, 0)).Wave((0, 0, 6), lag: 0.25);
        c.Turn(Head).From((-18, 0, 0)).Wave((0, 12, 0), 2);
        c.Turn(Jaw).From((22, 0, 0)).Wave((8, 0, 0), 2);
        c.TurnPair(Arm, lag: 0.5).From((-115, 0, -18)).Wave((-55, 0, 0));
        c.TurnPair(Forearm, lag: 0.5).From((-25, 0, 0)).Wave((-25, 0, 0), lag: 0.15);
        c.Lag(1.7);
    });

    /// <summary>Two steps, landing a quarter and three quarters of the way through the clip, each with a squash.</summary>
    public static void Footwork(this Clip c, AudioClip step, double swing, double bounce)
    {
        c.TurnPair(Leg, lag: 0.5).Wave((swing, 0, 0));
        c.MovePair(Leg, lag: 0.5).HoldUntil(0.25).To(0.5, (0, 1.1, 0.4)).To(0.75, 0);
        c.Move(Root).From((0, -0.3 * bounce, 0)).Hops((0, bounce, 0), 2, lag: 0.5);
        c.Scale(Root).Wave((0.025 * bounce, -0.04 * bounce, 0.025 * bounce), 2, lag: 0.33);
        c.Steps(step, 0.25, 0.75);
    }
}
