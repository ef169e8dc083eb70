/*
 * Builds the vending set's three clips: the token going in, the idle loop, and the shake that
 * spits out and opens a prize. Times in a clip are fractions of its length. Insert and Shake call
 * an AnimEventReceiver at set moments, so moving those events changes when it is told. Tracks
 * address parts by name, so the names must match the objects of the set. In Shake, Rattle adds
 * swings on top of keyed motion, and Spit handles the mouth and the prize.
 */
namespace Rumbleton.Content.Screens.Rewards.Sets;

/// <summary>How the vending set moves. The events of these clips lead the machine's screen from stage to stage.</summary>
public static class VendingClips
{
    // Moments of the shake.
    private const double Rattles = 0.14, Swells = 0.56, Spits = 0.66, Bursts = 0.83;

    /// <summary>The token is tossed up, shown to the machine, turned on its edge and pushed home.</summary>
    public static AnimationClip Insert { get; } = Clip.Once("Insert", 1.25, c =>
    {
        // The token draws back from 3.6 to 4 before going in, and its sound at 0.84 falls within
        // that push, about 1.05 seconds in.
        c.Move("Token").From((-14, -12, 10)).To(0.3, (-6, 2, 7), Ease.Out).To(0.55, (-5.2, 1, 6.5))
            .To(0.74, (0, 0, 3.6)).To(0.8, (0, 0, 4)).To(0.94, (0, 0, -1), Ease.In);
        // The quarter turn ends at 0.74, before the push, so the token meets the slot edge on.
        c.Turn("Token").From((0, -560, 0)).To(0.4, (0, -10, 0), Ease.Out).HoldUntil(0.55).To(0.74, (0, 90, 0));
        c.Scale("Token").From(1.7).HoldUntil(0.55).To(0.76, 1);
        c.Event(0.84, Playing(Sounds.VendingToken));
        c.Event<AnimEventReceiver>(1, receiver => receiver.TokenInserted());
    });

    /// <summary>
    /// The waves run a whole number of times and the keyed moves return to 0, so the loop closes
    /// without a jump.
    /// </summary>
    public static AnimationClip Idle { get; } = Clip.Loop("Idle", 4, c =>
    {
        c.Scale("Body").Wave((0.012, -0.014, 0.012), times: 2);
        c.TurnPair("Arm").Wave((0, 0, 7), times: 2, lag: 0.15);
        c.Scale("Mouth").Wave((0, 0.07, 0), times: 2);
        c.Move("Brows").HoldUntil(0.6).To(0.64, (0, 0.5, 0)).To(0.68, 0).To(0.72, (0, 0.5, 0)).To(0.78, 0);
        // Named one by one with the same offset, so both eyes glance to the same side.
        foreach (string pupil in (string[])[Pair.Left("Pupil"), Pair.Right("Pupil")])
        {
            c.Move(pupil).HoldUntil(0.2).To(0.24, (-0.4, 0.1, 0)).HoldUntil(0.5).To(0.54, 0);
        }
    });

    /// <param name="flight">From the mouth to where the prize floats.</param>
    public static AnimationClip Shake(Xyz flight) => Clip.Once("Shake", 2.6, c =>
    {
        Rattle(c);
        Spit(c, flight);
        c.Event(Rattles, Playing(Sounds.VendingShake));
        c.Event(Rattles + 0.16, Playing(Sounds.VendingShake));
        c.Event(Spits, Playing(Sounds.WormPop));
        c.Event(Bursts, Playing(Sounds.VendingPrize));
        c.Event<AnimEventReceiver>(Bursts, receiver => receiver.StartPrizeParticles());
        c.Event<AnimEventReceiver>(Bursts + 0.05, receiver => receiver.ShowPrizeGained());
    });

    /// <summary>
    /// AudioManager.Instance is read when the event fires, so a clip can be built before there is
    /// one.
    /// </summary>
    private static Action<SceneObject> Playing(AudioClip sound) => _ => AudioManager.Instance.PlaySound(sound, overrideMute: true);

    /// <summary>
    /// Outside the window this adds zero, so a value that is not zero at both ends would jump.
    /// Inside, time is rescaled: from 0.66 to 0.83, the moment 0.745 becomes 0.5.
    /// </summary>
    private static Func<float, Vector3> During(double from, double until, Func<float, Vector3> value) =>
        time => time > from && time < until ? value(Scalar.Fraction((float)from, (float)until, time)) : Vector3.Zero;

    /// <summary>A swing that builds up and dies down while the machine rattles.</summary>
    private static Func<float, Vector3> Rocking(Xyz amount, double times, double lag = 0, bool hops = false) =>
        During(Rattles, Swells + 0.04, t =>
        {
            // With hops the wave is folded upwards below, so four swings give eight hops.
            float wave = (float)Math.Sin((t * times + lag) * Math.Tau);
            // The last factor rises from 0 to full strength at about t = 0.13 and falls again from
            // about 0.87, which keeps both ends of the window smooth.
            return amount.Vector * (hops ? MathF.Abs(wave) : wave) * Scalar.Clamp01(2.5f * MathF.Sin(t * MathF.PI));
        });

    private static void Rattle(Clip c)
    {
        c.Turn("Slot").To(Rattles + 0.06, (0, 0, 360), Ease.Overshoot);
        c.Turn("Machine").Plus(Rocking((0, 0, 7), times: 4));
        c.Move("Machine").Plus(Rocking((0, 1.1, 0), times: 4, hops: true));
        c.Turn("Body").HoldUntil(Swells).To(Spits - 0.02, (-7, 0, 0)).To(Spits + 0.03, (7, -14, 0), Ease.Out).To(0.9, 0)
            .Plus(Rocking((0, 5, 3), times: 4, lag: -0.2));
        c.TurnPair("Arm").To(Rattles, (0, 0, 60)).HoldUntil(Swells).To(Spits, (0, 0, -15)).To(Bursts, (0, 0, 115), Ease.Overshoot)
            .HoldUntil(0.92).To(1, 0).Plus(Rocking((0, 0, 45), times: 6));
        // The lag of a quarter swing sets the upward motion against the sideways one, so the
        // pupils roll in ovals.
        c.MovePair("Pupil").To(0.04, (-0.45, -0.35, -0.1)).HoldUntil(Swells).To(Spits, 0)
            .Plus(Rocking((0.5, 0, 0), times: 5)).Plus(Rocking((0, 0.6, 0), times: 5, lag: 0.25));
        c.Move("Brows").To(0.05, (0, 0.6, 0)).HoldUntil(Swells).To(Spits - 0.03, (0, -0.7, 0.5)).To(Spits + 0.03, (0, 0.7, 0)).To(1, 0);

        var dice = Dice.For("Rattle");
        for (int i = 0; i < VendingMonster.Capsules; i++)
        {
            string capsule = VendingMonster.CapsuleName(i);
            c.Move(capsule).Plus(Rocking((0, dice.Range(1.2f, 2.3f), 0), dice.Range(3f, 6f), dice.Fraction(), hops: true));
            c.Turn(capsule).Plus(Rocking(dice.Direction() * 80, dice.Range(2f, 4f)));
        }
    }

    private static void Spit(Clip c, Xyz flight)
    {
        c.Scale("Body").To(0.05, (1.04, 0.95, 1.04)).To(Rattles, 1).HoldUntil(Swells).To(Spits - 0.02, (1.18, 0.84, 1.14))
            .To(Spits + 0.03, (0.92, 1.07, 0.94), Ease.Out).To(Bursts, 1, Ease.Overshoot);
        c.Scale("Mouth").To(Rattles, (0.9, 0.55, 1)).HoldUntil(Swells).To(Spits - 0.02, (0.45, 0.35, 1))
            .To(Spits + 0.01, (1, 1.55, 1), Ease.Out).HoldUntil(Bursts).To(1, 1);

        c.Show("Question", 0, Bursts);
        c.Scale("Question").Plus(Rocking(0.14, times: 4, hops: true));
        c.Show("Shell", Spits, 0.98);
        // The arc adds 26 * t * (1 - t), which is 6.5 halfway and 0 at both ends, so the shell
        // still arrives exactly at flight.
        c.Move("Shell").HoldUntil(Spits).To(Bursts, flight, Ease.Linear).Plus(During(Spits, Bursts, t => Vectors.Up * 26 * t * (1 - t)));
        c.Turn("Shell").HoldUntil(Spits).To(Bursts, (0, 0, -380), Ease.Linear);
        c.Scale("Shell").From(0.4).HoldUntil(Spits).To(Bursts - 0.06, 1, Ease.Out);
        foreach (var (half, way) in new[] { ("Lid", 1), ("Cup", -1) })
        {
            c.Move(half).HoldUntil(Bursts).To(0.98, (0, 14 * way, 0), Ease.Out);
            c.Turn(half).HoldUntil(Bursts).To(0.98, (50, 0, 120 * way), Ease.Out);
            // The halves have shrunk away at 0.98, the moment the shell is hidden.
            c.Scale(half).HoldUntil(Bursts + 0.05).To(0.98, 0.01, Ease.In);
        }
    }
}
