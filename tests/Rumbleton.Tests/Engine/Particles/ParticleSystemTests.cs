/*
 * Checks the life of particle systems and ribbons: when they emit, move, die and clean up after
 * themselves. Tests vary one plain style, launch it in a bare game, play to a moment at which the
 * count or place can be worked out by hand, and read it through Count and Places. Two more matters
 * have tests of their own: a steady stream must not allocate, and a ribbon must break where it was
 * not laid.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Kit;

namespace Rumbleton.Tests.Engine.Particles;

public sealed class ParticleSystemTests
{
    private static readonly ParticleStyle Still = new() { Mesh = Bits.Bead, Life = 1 };

    [Fact]
    public void IsAliveUntilItsChildrenHavePlayedOutAndThenSwitchesItselfOff()
    {
        var burst = Still with { Bursts = [new(3)] };
        var effect = Effect.Of("Effect", burst, burst with { Delay = 2 }).Then(Afterwards.Deactivate);
        var system = effect.Get<ParticleSystem>();
        using var game = Bare.Launch(effect);
        Assert.Equal(3, system.Count);

        game.Play(2.5f);
        // The system's own three died at 1 second. The delayed layer's burst came at 2 and lasts
        // until 3, which keeps the whole alive.
        Assert.Equal((0, true), (system.Count, system.IsAlive));

        game.Play(0.6f);
        Assert.False(system.IsAlive || effect.Active);

        effect.Active = true;
        game.Step();
        // Switching it on again plays it from the start.
        Assert.Equal(3, system.Count);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void EmitsAsMuchAtAnyFrameRateUntilStopped(int frameRate)
    {
        var style = Still with { Life = 10, Loops = true, Duration = 0.7f, Bursts = [new(100)], PerSecond = 10 };
        var system = Effect.Layer(style).Get<ParticleSystem>();
        using var game = Bare.Launch(new LaunchOptions { FrameRate = frameRate }, system.Owner);

        game.Play(2);
        system.Stop();
        game.Play(2);
        // Bursts at 0, 0.7 and 1.4 seconds give 300, and two seconds at 10 a second give 20. A
        // life of 10 keeps them all, so anything emitted after the stop would show.
        Assert.Equal(320, system.Count);

        system.Clear();
        Assert.False(system.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneThatDestroysItselfDoesSoEvenWhenCutShort(bool cutShort)
    {
        var effect = Effect.Layer(Still with { Bursts = [new(1)] }).Then(Afterwards.Destroy);
        var carrier = new SceneObject("Carrier", effect);
        using var game = Bare.Launch(carrier);

        // Switched off with its carrier before the particle's second is up, it must still be
        // destroyed.
        carrier.Active = !cutShort;
        game.Play(1.1f);

        Assert.Empty(carrier.Children);
    }

    [Fact]
    public void LeavesAnEvenTrailButNoneAcrossAJump()
    {
        var system = Effect.Layer(Still.Trailing(every: 2)).Get<ParticleSystem>();
        using var game = Bare.Launch(system.Owner);

        system.Owner.Position = new(8, 0, 0);
        game.Step();
        system.Owner.Position = new(500, 0, 0);
        game.Step();

        // The 8 units moved leave one particle every 2. The leap of 492 in one frame counts as a
        // jump and leaves none.
        Assert.Equal([2f, 4, 6, 8], Places(system).Select(place => place.X));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void OnlyLocalParticlesFollowTheirEmitter(bool local, float x)
    {
        var system = Effect.Layer(Still with { Bursts = [new(1)], Local = local }).Get<ParticleSystem>();
        using var game = Bare.Launch(system.Owner);

        system.Owner.Position = new(5, 0, 0);

        // No frame has passed since the move, so a local particle's place is worked out from the
        // emitter's when it is asked for.
        Assert.Equal(x, Places(system).Single().X);
    }

    [Fact]
    public void ABouncingParticleRisesAgainAndComesToRestOnTheGround()
    {
        var style = Still with { Bursts = [new(1)], Life = 9, Gravity = 20, Bounce = 0.5f };
        var system = Effect.Layer(style).Placed((0, 10, 0)).Get<ParticleSystem>();
        using var game = Bare.Launch(system.Owner);

        game.Play(1.5f);
        // It falls 10 in one second and lands at speed 20. Half of that carries it up for another
        // half second, to 10 * 0.5 - 10 * 0.25 = 2.5.
        Assert.Equal(2.5f, Places(system).Single().Y, 0.05f);
        game.Play(3);
        // Each hop lasts half as long as the one before: 1 + 1 + 0.5 + ... ends at 3 seconds, and
        // 4.5 have passed.
        Assert.Equal(0, Places(system).Single().Y);
    }

    [Fact]
    public void StartsOnTheSurfaceThatItIsGiven()
    {
        var ball = Bits.Puff.Shown(new("Plain")).Placed((50, 0, 0), scaled: 20);
        var system = Effect.Layer(Still with { Bursts = [new(20)] }).Get<ParticleSystem>();
        system.Surface = ball.Get<MeshRenderer>();
        using var game = Bare.Launch(ball, system.Owner);

        // The ball's radius is 10. The lower bound leaves room for flat faces, which dip inside
        // the true sphere.
        Assert.Equal(20, Places(system).Count(place => Vector3.Distance(place, ball.Position) is > 9 and < 10.01f));
    }

    [Fact]
    public void ASteadyStreamAllocatesNothing()
    {
        var system = Effect.Layer(Styles.Fireball(5, 5, 5).Repeating(every: 0.1f) with { PerSecond = 50, Life = 1 }).Get<ParticleSystem>();
        // Three seconds outlast the life of 1, so by now as many die as are born and the storage
        // has stopped growing.
        using var game = Bare.Launch(system.Owner).Play(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
        {
            game.App.Frame(1f / 60);
            system.Pose(0, Quaternion.Identity);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ARibbonBreaksWhereItWasNotLaidAndFadesAway()
    {
        var ribbon = new SceneObject("Hand", new Ribbon { Life = 1 }).Get<Ribbon>();
        using var game = Bare.Launch(ribbon.Owner);
        foreach (bool emitting in (bool[])[true, false, true, true])
        {
            ribbon.Emitting = emitting;
            ribbon.Owner.Translate(Vectors.Right);
            game.Step();
        }

        // The first point has none before it to join, and the third is the first one laid after
        // the frame without emitting.
        Assert.Equal([false, true, false, true], Enumerable.Range(0, ribbon.Count).Select(i => ribbon.Point(i).Joined));

        ribbon.Emitting = false;
        game.Play(1.1f);
        Assert.Equal(0, ribbon.Count);
    }

    /// <summary>
    /// Lazy, so the result has to be used before the next step or it will show later places.
    /// </summary>
    private static IEnumerable<Vector3> Places(ParticleSystem system) =>
        Enumerable.Range(0, system.Count).Select(i => system.Pose(i, Quaternion.Identity).Position);
}
