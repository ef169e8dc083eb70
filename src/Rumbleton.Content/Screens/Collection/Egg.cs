/*
 * Builds an egg as a tree of named parts and drives it with two clips, one that wobbles it in a
 * loop and one that bursts it once. The clips find the shell, cracks, shards, nest and blast by
 * name alone, so the names given in Build and in EggShell must match those that the clips use.
 * Both clips set what is visible through ShowParts, and Fling gives each shard its flight.
 * Celebration is a separate effect, timed by the same crack delay, that a screen places beside the
 * egg.
 */
using Rumbleton.Content.Effects;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>An egg in its nest, which wobbles until it is opened, and then cracks and bursts.</summary>
internal static class Egg
{
    /// <summary>An egg's own space is this many times the world's, so that a monster in it is its usual size.</summary>
    public const float Scale = 1 / EggMenu.MonsterScale;

    /// <summary>
    /// Times within a clip are fractions of its length, so Burst is the crack's moment as a share
    /// of the opening. It has to stay below 0.95, where the shards vanish. Never lies past the end
    /// of a clip, at 1, so what waits for it does not come.
    /// </summary>
    private const double OpeningSeconds = 1.2, Burst = EggMenu.CrackSeconds / OpeningSeconds, Never = 2;

    private static readonly Mesh Nest = Model.Mesh(nameof(Nest), m =>
    {
        var dice = Dice.For(nameof(Nest));
        m.Ring(Wood, (0, 1.2, 0), 6, 2.8);
        m.Around(30, straw => m.Capsule(
            straw % 3 == 0 ? Wood.Lighter(0.3f) : straw % 3 == 1 ? Sand : Sun,
            (-2.2, dice.Range(0.3f, 3f), dice.Range(6.7f, 7.5f)),
            (2.4, dice.Range(0.3f, 3.2f), dice.Range(6.7f, 8f)),
            0.3).Ink(0.5));
    });

    /// <summary>
    /// The knock is over by 0.62 of the loop, and the egg rests for the remainder. The hop leaves
    /// the nest at 0.06, peaks at 0.17 and lands at 0.28, and the squash on either side follows
    /// those times.
    /// </summary>
    private static readonly AnimationClip Wobbling = Clip.Loop(EggMenu.Wobble, EggMenu.KnockSeconds, c =>
    {
        c.Turn("Shell").Shake((0, 0, 15), 0, 0.62, times: 3);
        c.Move("Shell").To(0.06, 0).To(0.17, (0, 1.8, 0), Ease.Out).To(0.28, 0, Ease.In);
        c.Scale("Shell").To(0.05, (1.08, 0.9, 1.08)).To(0.14, (0.95, 1.07, 0.95)).To(0.28, 1).To(0.34, (1.06, 0.93, 1.06)).To(0.5, 1);
        ShowParts(c, burst: Never);
    });

    private static readonly AnimationClip Opening = Clip.Once(EggMenu.Open, OpeningSeconds, c =>
    {
        c.Scale("Shell").To(Burst * 0.25, (1.14, 0.84, 1.14), Ease.Out).To(Burst * 0.55, (1.06, 0.96, 1.06))
            .To(Burst, (1.1, 1.16, 1.1), Ease.In);
        // The shake runs on to 1.6 times Burst, past the moment the shell is hidden, so the shell
        // is still shaking when it breaks.
        c.Turn("Shell").Shake((0, 0, 9), 0, Burst * 1.6, times: 6);
        c.Scale(nameof(Nest)).HoldUntil(Burst).To(Burst + 0.08, (1.5, 0.5, 1.5), Ease.Out).To(Burst + 0.1, 0);
        foreach (int shard in Enumerable.Range(0, EggShell.ShardCount)) Fling(c, shard);
        ShowParts(c, Burst);
        c.Event(0, _ => AudioManager.Instance.PlaySound(Sounds.EggCrack, overrideMute: true));
        c.Event(Burst, _ => AudioManager.Instance.PlaySound(Sounds.Pop, overrideMute: true));
    });

    public static AnimationClip Idling { get; } = Clip.Loop(nameof(Idling), 5, c => c.Turn().Wave((0, 16, 0)));

    public static Animator Build(EggShell shell)
    {
        // The cracks are children of the shell, so they hop, squash and shake with it.
        var whole = new SceneObject("Shell", [Shown(shell.Whole), .. shell.Cracks.Select(Shown)]);
        // Each shard's mesh is centred on its own middle, so it has to be placed there to fit the
        // shell, and it then tumbles about itself.
        var shards =
            new SceneObject("Shards", [.. shell.Shards.Select((shard, index) => Shown(shard).Placed(EggShell.MiddleOf(index)))]);
        var straw = Styles.Chunks(14, size: 1.2f, reach: 9, Sand, Sun, shell.Colour) with { Bounce = null, Life = 0.7f };
        var sparks = Styles.Sparks(18, reach: 17, shell.Light, White) with { Shape = EmitterShape.Sphere(4) };
        var blast = Effect.Of("Blast", Styles.DustRing(14, size: 4, reach: 15), straw)
            .And((0, 10, 0), Styles.Flash(36, shell.Light), sparks);

        // Its front is turned to the camera.
        var parts = new SceneObject("Parts", whole, shards, Shown(Nest), blast.SwitchedOff())
            .Placed((0, EggMenu.FloorHeight, 0), (0, 180, 0), 1 / Scale);
        // The root's scale and that of Parts cancel out, so the egg keeps the size of its meshes
        // while whatever else is put under the root is scaled.
        return new SceneObject(shell.Whole.Name, parts).Placed(0, scaled: Scale).Add(Animator.Playing(Wobbling, Opening));
    }

    /// <summary>For a monster that is new: confetti as the shell bursts, and stars from then on.</summary>
    public static SceneObject Celebration()
    {
        var confetti = MonsterEffects.Confetti().Get<ParticleSystem>().Style with
        {
            Delay = EggMenu.CrackSeconds,
            Bursts = [new(110)],
            Shape = EmitterShape.Dome(4),
            Speed = (30, 85),
            Drag = 3.6f,
            Gravity = 24,
            Bounce = null,
            Size = (1, 1.6f),
        };
        var stars = Styles.Twinkles(0, size: 3, reach: 17, Sun, White).Streaming(14) with { Speed = 0, Delay = EggMenu.CrackSeconds };
        return Effect.Of(nameof(Celebration), confetti, stars).Placed((0, 12, 0)).SwitchedOff();
    }

    private static SceneObject Shown(Mesh mesh) => mesh.Shown(Studio.Material);

    /// <summary>
    /// Cracks open at 0, 0.3 and 0.6 of the way to the burst. Never needs its own case: multiplied
    /// like the rest it would give 0 and 0.6 for the first two, and they would show on an egg that
    /// only wobbles.
    /// </summary>
    private static void ShowParts(Clip c, double burst)
    {
        c.Show("Shell", 0, burst);
        c.Show("Shards", burst, 0.95);
        c.Show("Blast", burst);
        foreach (int stage in Enumerable.Range(0, 3)) c.Show($"Crack {stage}", burst == Never ? Never : burst * stage * 0.3);
    }

    /// <summary>Outwards and to the side, so that no shard hides the monster for long.</summary>
    private static void Fling(Clip c, int shard)
    {
        string name = $"Shard {shard}";
        var dice = Dice.For(name);
        var from = EggShell.MiddleOf(shard);
        var speed = new Vector3(MathF.CopySign(dice.Range(13f, 22f), from.X), 6 + from.Y * 1.5f, from.Z);
        // The shard's offset is its eased speed less a fall that grows with the square of the
        // time. The topmost shard starts at about 18.2, rises with 6 + 27.3 = 33.3, loses 42, and
        // so ends about 8.7 below its start.
        c.Move(name).Plus(time =>
        {
            float flown = Scalar.Fraction((float)Burst, 0.95f, time);
            return speed * Ease.Out.Apply(flown) - Vectors.Up * 42 * flown * flown;
        });
        c.Turn(name).HoldUntil(Burst).To(1, dice.Direction() * 520, Ease.Linear);
        c.Scale(name).HoldUntil(Burst).To(0.65, 0.7, Ease.Out).To(0.95, 0, Ease.In);
    }
}
