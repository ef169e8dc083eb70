/*
 * Checks that suspending an object freezes all that goes on beneath it and hides its colliders.
 * Play runs one scene for two seconds, with or without a suspension in the middle, and returns a
 * number for each kind of motion, so that two runs can be compared. The other test asks Probe for
 * a collider while it is suspended and after.
 */
using Rumbleton.Content.Kit.Motion;
using Rumbleton.Tests.Engine.Physics;

namespace Rumbleton.Tests.Engine.Scenes;

public class SuspensionTests
{
    [Fact]
    public void What_is_suspended_stands_still_and_then_carries_on_as_if_no_time_had_passed()
    {
        var undisturbed = Play(secondsSuspended: 0);

        // Values may differ by 2 percent of the undisturbed one. The comparison is strict, so a
        // value that stayed at 0 in both runs would fail too.
        Assert.Equal(undisturbed, Play(secondsSuspended: 5), (a, b) => MathF.Abs(a - b) < 0.02f * MathF.Abs(a));
    }

    [Fact]
    public void A_suspended_collider_is_not_met_even_if_it_is_switched_on_meanwhile()
    {
        var box = Props.Box(default, Vector3.One);
        using var game = Bare.Launch(box);

        box.Suspended = true;
        Assert.False(Probe.AnyWithin(default, 1, LayerMask.All));
        // Switching the object off and on must not bring the collider back while the suspension
        // lasts. The last assertion shows that the probe does find it otherwise.
        box.Active = false;
        box.Active = true;
        Assert.False(Probe.AnyWithin(default, 1, LayerMask.All));
        box.Suspended = false;
        Assert.True(Probe.AnyWithin(default, 1, LayerMask.All));
    }

    /// <summary>How far a fall, a tween, an animation, a routine and some particles get in two seconds of their own.</summary>
    private static float[] Play(float secondsSuspended)
    {
        var falling = Props.Box(default, Vector3.One, new RigidBody());
        var (tweened, ticker) = (new SceneObject("Tweened"), new Ticker());
        var animator = Animator.Playing(Clip.Once("Long", 10, _ => { }));
        // Particles live for 3 seconds, so none dies in the two that count and about 100 are there
        // at the end. Ageing through the suspension would thin them out.
        var particles = new ParticleSystem { Style = new() { Mesh = Rumbleton.Content.Effects.Bits.Bead, Duration = 99, PerSecond = 50, Life = 3 } };
        var root = new SceneObject("Root", falling, tweened, new SceneObject("Others", ticker, animator, particles));
        using var game = Bare.Launch(root);
        Tween.MoveToLocal(tweened, Vectors.Up, 10).Eased(Ease.Linear);

        game.Play(1);
        root.Suspended = secondsSuspended > 0;
        game.Play(secondsSuspended);
        root.Suspended = false;
        game.Play(1);
        return [falling.Position.Y, tweened.Position.Y, animator.Progress, ticker.Ticks, particles.Count];
    }

    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected override void OnStart() => StartRoutine(Tick());

        private IEnumerator<Wait> Tick()
        {
            // Ticks becomes 2 at 1.9 seconds and would become 3 at 2.4, so the undisturbed run
            // ends on 2. Five suspended seconds that counted would push it far beyond.
            for (Ticks = 1; ; Ticks++) yield return Wait.Seconds(Ticks == 1 ? 1.9f : 0.5f);
        }
    }
}
