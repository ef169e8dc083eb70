using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Creatures that scuttle on up to four pairs of splayed legs, and fight with the front pair, claws or a sting.</summary>
public static class ManyLegs
{
    /// <summary>The moving half of each claw, which opens towards the middle.</summary>
    public const string Pincer = "Pincer";

    private const int MostPairs = 4;

    public static readonly AnimationClip Scuttle = Clip.Loop("Scuttle", 0.55, c =>
    {
        Patter(c, swing: 15, bounce: 0.45);
        c.Turn(Body).Wave((0, 4, 2));
        c.Turn(Head).Wave((0, -4, 0)).Wave((2, 0, 0), 2, lag: 0.3);
        c.TurnPair(Arm, lag: 0.5).Wave((-7, 5, 0));
        c.TurnPair(Pincer, lag: 0.5).Hops((0, 0, -16));
        c.Lag(0.5);
    });

    public static readonly AnimationClip Frenzy = Clip.Loop("Frenzy", 0.55, c =>
    {
        Patter(c, swing: 22, bounce: 1.4);
        c.Turn(Body).From((-12, 0, 0)).Wave((0, 8, 5));
        c.Turn(Head).From((6, 0, 0)).Wave((0, 10, 0), 2);
        c.Turn(Jaw).From((-18, 0, 0)).Wave((14, 0, 0), 2);
        c.TurnPair(Arm, lag: 0.5).From((-35, 10, 10)).Wave((-28, 0, 0));
        c.TurnPair(Forearm, lag: 0.5).Wave((-20, 0, 0), lag: 0.15);
        c.TurnPair(Pincer).Hops((0, 0, -30), 2);
        c.TurnPair(Wing).From((20, -35, 15));
        c.Lag();
    });

    /// <summary>Rears, and drums on it with one front leg after the other.</summary>
    public static readonly AnimationClip Drum = Clip.Loop("Drum", 0.6, c =>
    {
        c.Turn(Body).From((-20, 0, 0)).Wave((6, 0, 0), 2, lag: 0.35).Wave((0, -8, 0));
        c.Move(Root).From((0, 0, 2)).Wave((0, 0, 0.8), 2, lag: 0.35);
        c.TurnPair(Legs(0), lag: 0.5).From((-20, -15, 10)).To(0.16, (-60, -10, 20), Ease.Out).To(0.3, (5, -25, 0), Ease.In).HoldUntil(0.5);
        c.Turn(Head).From((12, 0, 0));
        c.Lag();
        c.Strike(0.3, blow => blow.AttackRightFoot());
        c.Strike(0.8, blow => blow.AttackLeftFoot());
    });

    /// <summary>Rears high with its fangs out, and sinks them in.</summary>
    public static readonly AnimationClip Lunge = Clip.Loop("Lunge", 0.7, c =>
    {
        c.Turn(Body).To(0.26, (-30, 0, 0), Ease.Out).To(0.42, (6, 0, 0), Ease.In).HoldUntil(0.65);
        c.Turn(Head).Shake((0, 14, 8), 0.44, 0.9, 2);
        c.Turn(Jaw).To(0.26, (-40, 0, 0), Ease.Out).To(0.44, (12, 0, 0), Ease.In);
        c.TurnPair(Legs(0)).To(0.26, (-40, 0, 25), Ease.Out).To(0.44, (-8, 0, 0), Ease.In);
        c.Move(Root).To(0.26, (0, 0, -1.5)).To(0.42, (0, 0, 3.5), Ease.In).HoldUntil(0.65);
        c.Impact(0.42);
        c.Lag();
        c.Strike(0.42, blow => blow.PlayMouthAttack());
    });

    /// <summary>Springs up with every leg flung wide, and lands on it.</summary>
    public static readonly AnimationClip Spring = Clip.Loop("Spring", 0.72, c =>
    {
        c.Move(Root).To(0.08, (0, -0.8, 0)).To(0.28, (0, 8, 2), Ease.Out).To(0.44, (0, 0, 4), Ease.In).HoldUntil(0.65);
        for (int pair = 0; pair < MostPairs; pair++) c.TurnPair(Legs(pair)).To(0.16, (0, 0, -22)).To(0.36, (0, 0, 35)).To(0.5, 0);
        c.TurnPair(Arm).To(0.28, (-70, 0, 10), Ease.Out).To(0.44, (10, 0, 0), Ease.In);
        c.TurnPair(Wing).To(0.2, (25, -55, 20), Ease.Out).To(0.6, 0);
        c.Impact(0.44, 0.22);
        c.Lag(1.3);
        c.Strike(0.44, blow => blow.AttackBothFeet());
    });

    /// <summary>Right claw, left claw.</summary>
    public static readonly AnimationClip Snips = Clip.Loop("Snips", 0.75, c =>
    {
        c.TurnPair(Arm, lag: 0.5).To(0.16, (-20, 28, 0), Ease.Out).To(0.3, (12, -22, 0), Ease.In).HoldUntil(0.45);
        c.TurnPair(Forearm, lag: 0.5).HoldUntil(0.16).To(0.3, (45, 0, 0), Ease.In).HoldUntil(0.45).To(0.7, 0);
        c.TurnPair(Pincer, lag: 0.5).To(0.16, (0, 0, 25), Ease.Out).HoldUntil(0.25).To(0.3, (0, 0, -32), Ease.In).HoldUntil(0.6);
        c.Turn(Body).Wave((0, -12, 0), lag: 0.1);
        c.Move(Root).From((0, 0, 1)).Wave((0, 0, 1.2), 2, lag: 0.38);
        c.Lag(0.8);
        c.Strike(0.3, blow => blow.PlayRightAttack());
        c.Strike(0.8, blow => blow.PlayLeftAttack());
    });

    /// <summary>Both claws up, and down like hammers.</summary>
    public static readonly AnimationClip Hammer = Clip.Loop("Hammer", 0.7, c =>
    {
        c.TurnPair(Arm).To(0.28, (-65, 10, 0), Ease.Out).To(0.42, (25, -18, 0), Ease.In).HoldUntil(0.6);
        c.TurnPair(Forearm).To(0.28, (-25, 0, 0), Ease.Out).To(0.44, (-10, 0, 0), Ease.In);
        c.Turn(Body).To(0.28, (-16, 0, 0), Ease.Out).To(0.42, (12, 0, 0), Ease.In).HoldUntil(0.6);
        c.Move(Root).To(0.28, (0, 1, -1)).To(0.42, (0, 0, 2), Ease.In).HoldUntil(0.6);
        c.Impact(0.42);
        c.Lag();
        c.Strike(0.42, blow => blow.PlayBothAttack());
    });

    public static readonly BodyPlan Fanged = new(Scuttle, Frenzy, Drum, Lunge, Spring) { RollsOver = true };

    public static readonly BodyPlan Clawed = new(Scuttle, Frenzy, Snips, Hammer, Spring) { RollsOver = true };

    /// <summary>The name of a pair of legs, counted from the front.</summary>
    public static string Legs(int pair) => $"{Leg}{pair}";

    /// <summary>
    /// A pair of legs for each bearing, in degrees back from straight out, with hips spaced from first to last. One leg is
    /// described, reaching along +x from a hip at x = z = 0. With <paramref name="rears"/> the front pair rises with the body.
    /// </summary>
    public static void SplayedLegs(this Rig rig, Xyz first, Xyz last, double[] bearings, Action<Model> leg, bool rears = false)
    {
        foreach (var (pair, bearing) in bearings.Index())
        {
            var hip = Vector3.Lerp(first, last, pair / (bearings.Length - 1f));
            rig.Pair(Legs(pair), rears && pair == 0 ? Body : Root, hip, m =>
            {
                m.Smoothness = 0.75;
                m.At(hip.OnGround(), () => leg(m), turned: (0, bearing, 0));
            });
        }
    }

    /// <summary>A pair of claws held up and open on the arms, each a palm with a fixed finger and a <see cref="Pincer"/>.</summary>
    public static void Pincers(this Rig rig, Xyz wrist, double size, Colour shell, Colour tips)
    {
        Xyz turned = (16, 0, -14);
        Xyz Placed(Xyz point) => wrist.Vector + Rotations.Euler(turned).Rotate(point * size);

        rig.Pair(Forearm, Arm, wrist, m => m.At(wrist, () =>
        {
            m.Smoothness = 0.7;
            m.Ball(shell, (0, 1.7, 0), (4, 3.8, 3)).Glow(0.25);
            m.Tube(shell, 1.6, 0.3, (0.6, 2.2, 0), (1.7, 4.6, 0), (1.4, 6.8, 0), (0, 8.4, 0)).Band(tips, 6.6, 10).Glow(0.25);
            m.Along((0.7, 4.8, 0), (0.8, 6.1, 0), 2, _ => m.Cone(Faces.Ivory, 0, (-1.1, 0, 0), 0.45).Even().Ink(0.4));
        }, turned, size));
        rig.Pair(Pincer, Forearm, Placed((-1, 2.4, 0)), m => m.At(wrist, () => m
            .Tube(shell, 1.05, 0.25, (-1, 2.4, 0), (-2.5, 4, 0), (-2.9, 5.6, 0), (-2.2, 7.1, 0)).Band(tips, 5.8, 10).Glow(0.25), turned, size));
        rig.PointPair(Points.Fist, Forearm, Placed((0, 6.5, 0)));
    }

    // Neighbouring legs are half a step apart, so that half of them always stand.
    private static void Patter(Clip c, double swing, double bounce)
    {
        for (int pair = 0; pair < MostPairs; pair++)
        {
            double lag = pair * 0.45;
            c.TurnPair(Legs(pair), lag: 0.5).Wave((0, swing, 0), lag: lag)
                .Plus(time => new(0, 0, (float)Math.Max(0, -swing * Math.Cos(Math.Tau * (time - lag)))));
        }

        c.Move(Root).Hops((0, bounce, 0), 2);
        c.Scale(Body).Wave((0.02, -0.03, 0.02), 2);
        c.Steps(Sounds.FootstepLight, 0.25, 0.75);
    }
}
