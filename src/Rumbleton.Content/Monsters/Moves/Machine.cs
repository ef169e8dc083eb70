using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Machines that roll on tracks, judder with their engines and attack with whatever whirls.</summary>
public static class Machine
{
    /// <summary>A tool on the nose, which whirls about z.</summary>
    public const string Bit = "Bit";

    /// <summary>A smaller tool on each arm.</summary>
    public const string SideBit = "SideBit";

    private const int MostAxles = 3;

    public static readonly AnimationClip Trundle = Clip.Loop("Trundle", 0.9, c =>
    {
        Running(c, turns: 1, judder: 0.18);
        c.Turn(Body).Wave((1.5, 0, 2));
        c.Turn(Head).Wave((0, 6, 0));
        c.TurnPair(Arm, lag: 0.5).Wave((6, 0, 0));
        c.Steps(Sounds.FootstepMetal, 0.25, 0.75);
    });

    /// <summary>A wheelie, with its arms flung wide.</summary>
    public static readonly AnimationClip Overdrive = Clip.Loop("Overdrive", 0.9, c =>
    {
        Running(c, turns: 2, judder: 0.4);
        c.Turn(Root).From((-8, 0, 0)).Wave((3, 0, 0), 2);
        c.Move(Root).From((0, 1, 0));
        c.TurnPair(Arm).From((0, 75, 0)).Wave((0, 0, 12), 2);
        c.Steps(Sounds.FootstepMetal, 0.25, 0.75);
    });

    /// <summary>Backs off, charges, and grinds away.</summary>
    public static readonly AnimationClip Bore = Clip.Loop("Bore", 0.9, c =>
    {
        Running(c, turns: 4, judder: 0.4);
        c.Move(Root).To(0.16, (0, 0, -2.5), Ease.Out).To(0.28, (0, 0, 2.5), Ease.In).To(0.8, (0, 0, 4)).Shake((0.6, 0, 0), 0.28, 0.95, 7);
        c.Turn(Body).To(0.16, (-8, 0, 0)).To(0.3, (5, 0, 0), Ease.In).HoldUntil(0.8);
        c.Strike(0.28, blow => blow.AttackBothFeet());
        c.Strike(0.6, blow => blow.AttackBothFeet());
    });

    public static readonly AnimationClip Pistons = Clip.Loop("Pistons", 0.6, c =>
    {
        Running(c, turns: 2, judder: 0.25);
        c.MovePair(Arm, lag: 0.5).To(0.16, (0, 0, -1.5), Ease.Out).To(0.3, (0, 0, 2.5), Ease.In).HoldUntil(0.45);
        c.Turn(Body).Wave((0, -20, 0), lag: 0.1);
        c.Move(Root).From((0, 0, 1.5));
        c.Strike(0.3, blow => blow.PlayRightAttack());
        c.Strike(0.8, blow => blow.PlayLeftAttack());
    });

    /// <summary>Rears on its tracks and comes down nose first.</summary>
    public static readonly AnimationClip PileDriver = Clip.Loop("Pile driver", 0.75, c =>
    {
        Running(c, turns: 3, judder: 0.2);
        c.Turn(Root).To(0.26, (-30, 0, 0), Ease.Out).To(0.42, (12, 0, 0), Ease.In).HoldUntil(0.6);
        c.Move(Root).To(0.26, (0, 5, -1), Ease.Out).To(0.42, (0, 1.2, 2.5), Ease.In).HoldUntil(0.6);
        c.Impact(0.42);
        c.Strike(0.42, blow => blow.PlayBothAttack());
    });

    public static readonly BodyPlan Tracked = new(Trundle, Overdrive, Bore, Pistons, PileDriver);

    /// <summary>The name of a pair of wheels, counted from the front.</summary>
    public static string Wheels(int axle) => $"Wheel{axle}";

    private static void Running(Clip c, int turns, double judder)
    {
        c.Turn(Bit).To(1, (0, 0, 360 * turns), Ease.Linear);
        c.TurnPair(SideBit).To(1, (0, 0, 360 * turns), Ease.Linear);
        for (int axle = 0; axle < MostAxles; axle++) c.TurnPair(Wheels(axle)).To(1, (360, 0, 0), Ease.Linear);
        c.Move(Body).Wave((0, judder, 0), 6);
        c.Move(Crest).Hops((0, judder * 2, 0), 4);
    }
}
