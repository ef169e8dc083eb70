/*
 * Checks where tweens start, how far they have come part way, and what ends them. Each test
 * launches a bare scene, starts a tween and plays on to a moment at which the value is known.
 */
namespace Rumbleton.Tests.Engine.Animation;

public sealed class TweenTests
{
    private readonly SceneObject thing = new("Thing");

    [Fact]
    public void MovesByAnOffsetAlongItsOwnAxesMostlyAtOnce()
    {
        thing.LocalAngles = new(0, 90, 0);
        using var game = Bare.Launch(thing);

        Tween.MoveBy(thing, new(0, 0, 10), 2);
        game.Play(0.4f);
        // A quarter turn points the thing's own Z along the world's X. A fifth of the time covers
        // three quarters of the way.
        Assert.Equal(7.5f, thing.Position.X, 0.05f);

        game.Play(3);
        Assert.Equal(10, thing.Position.X, 0.001f);
    }

    [Fact]
    public void StartsFromWhereThingsAreAfterItsDelayAndCompletesOnce()
    {
        using var game = Bare.Launch(thing);
        int completions = 0;

        Tween.ScaleTo(thing, new(4), 1).Eased(Ease.Linear).After(1).Then(() => completions++);
        game.Play(0.5f);
        thing.LocalScale = new(2);
        game.Play(1);
        // Half a second into the growth from 2 to 4. Starting from the scale at the call, 1, would
        // give 2.5.
        Assert.Equal(3, thing.LocalScale.X, 0.05f);

        game.Play(2);
        Assert.Equal((new Vector3(4), 1), (thing.LocalScale, completions));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EndsSilentlyWhenCancelledOrItsObjectIsDestroyed(bool cancelled)
    {
        var other = new SceneObject("Other");
        using var game = Bare.Launch(thing, other);
        float shown = 0;
        Tween.Value(thing, 0, 10, 1, value => shown = value).Eased(Ease.Linear).Then(() => shown = -1);
        Tween.MoveToLocal(other, Vector3.One, 1);

        game.Play(0.5f);
        if (cancelled) Tween.Cancel(thing);
        else thing.DestroyNow();
        game.Play(1);

        // Linear from 0 to 10, stopped half way. Had the completion run, this would be -1.
        Assert.Equal(5, shown, 0.2f);
        Assert.Equal(Vector3.One, other.Position);
    }
}
