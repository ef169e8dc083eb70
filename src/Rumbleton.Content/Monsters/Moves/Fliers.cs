using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Monsters that are modelled standing, and keep themselves off the ground with their wings.</summary>
public static class Fliers
{
    private const double Altitude = 3;

    public static readonly AnimationClip Flight = Clip.Loop("Flight", 1.2, c =>
    {
        Aloft(c, beats: 2);
        c.Turn(Body).From((14, 0, 0)).Wave((0, 0, 4));
        c.Turn(Head).From((-12, 0, 0)).Wave((4, 0, 0), 2, lag: 0.7);
        c.Steps(Sounds.Flap, 0.15, 0.65);
    });

    /// <summary>A rampage: stretched out flat, banking from side to side.</summary>
    public static readonly AnimationClip Swoop = Clip.Loop("Swoop", 1.3, c =>
    {
        Aloft(c, beats: 3);
        c.Turn(Body).From((34, 0, 0));
        c.Turn(Root).Wave((0, 0, 9));
        c.Turn(Head).From((-34, 0, 0)).Wave((0, 16, 0));
        c.Turn(Jaw).From((20, 0, 0));
        c.Turn(Tail).From((-22, 0, 0));
        c.Steps(Sounds.Flap, 0.1, 0.43, 0.77);
    });

    /// <summary>Climbs, and drops with both feet out.</summary>
    public static readonly AnimationClip Talons = Clip.Loop("Talons", 0.75, c =>
    {
        Aloft(c, beats: 2);
        c.Move(Root).To(0.24, (0, 4.5, -1), Ease.Out).To(0.4, (0, -1, 6), Ease.In).HoldUntil(0.55);
        c.Turn(Body).To(0.24, (12, 0, 0)).To(0.4, (-30, 0, 0), Ease.In).HoldUntil(0.55);
        c.Turn(Head).To(0.4, (26, 0, 0)).HoldUntil(0.55);
        c.TurnPair(Leg).To(0.24, (20, 0, 0)).To(0.4, (-80, 0, 10), Ease.In).HoldUntil(0.55);
        c.Impact(0.4);
        c.Strike(0.4, blow => blow.AttackBothFeet());
    });

    /// <summary>A somersault that brings the tail down from overhead.</summary>
    public static readonly AnimationClip TailFlip = Clip.Loop("Tail flip", 0.85, c =>
    {
        Aloft(c, beats: 2);
        c.Turn(Body).To(0.12, (-22, 0, 0), Ease.Out).To(0.42, (215, 0, 0), Ease.In).To(0.8, (360, 0, 0), Ease.Out).HoldUntil(1);
        c.Move(Root).To(0.3, (0, 7, 1), Ease.Out).HoldUntil(0.45).To(0.85, 0);
        c.Turn(Tail).To(0.3, (-30, 0, 0)).To(0.5, (20, 0, 0));
        c.Strike(0.42, blow => blow.AttackTail());
    });

    public static readonly BodyPlan Plan = new(Flight, Swoop, Talons, TailFlip, Talons);

    /// <summary>Beats the wings, lifts the body with each stroke, and lets legs and tail dangle.</summary>
    public static void Aloft(Clip c, int beats)
    {
        c.TurnPair(Wing).From((0, 0, -8)).Wave((0, 0, 30), beats).Wave((0, 16, 0), beats, lag: 0.15);
        c.Move(Root).From((0, Altitude, 0)).Wave((0, 0.9, 0), beats, lag: 0.55);
        c.TurnPair(Leg).From((22, 0, 3)).Wave((9, 0, 0), beats, lag: 0.8);
        c.TurnPair(Arm).Wave((7, 0, 4), beats, lag: 0.8);
        c.Turn(Tail).From((-10, 0, 0)).Wave((8, 0, 0), beats, lag: 0.3).Wave((0, 12, 0));
        c.Turn(TailTip).Wave((13, 0, 0), beats, lag: 0.5).Wave((0, 18, 0), lag: 0.2);
        c.Turn(Crest).Wave((7, 0, 0), beats, lag: 0.8);
    }

    /// <summary>Rears back in the air, and lets fly from the mouth with the named effect, if it has one, showing.</summary>
    public static AnimationClip Spit(string? effect, double seconds, Action<CharacterAttackParitcleManager> handler) =>
        Clip.Loop("Spit", seconds, c =>
        {
            double release = 0.24 / seconds;
            Aloft(c, beats: 2);
            c.Turn(Body).To(release * 0.6, (-18, 0, 0), Ease.Out).To(release, (20, 0, 0), Ease.In).HoldUntil(0.85);
            c.Turn(Head).To(release * 0.6, (-18, 0, 0), Ease.Out).To(release, (-6, 0, 0), Ease.In).HoldUntil(0.85)
                .Shake((0, 16, 0), release, 1, 1.5);
            c.Turn(Jaw).To(release, (26, 0, 0), Ease.In).HoldUntil(0.85);
            c.Move(Root).To(release, (0, 0, -3)).HoldUntil(0.85);
            c.TurnPair(Arm).To(release, (20, 0, 30)).HoldUntil(0.85);
            if (effect is not null) c.Show(effect, from: release, until: 0.88);
            c.Strike(release, handler);
        });
}
