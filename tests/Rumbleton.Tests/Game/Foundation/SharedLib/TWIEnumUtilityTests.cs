/*
 * Checks the tweens for scale, position, rotation and fading. The game runs at 50 frames a second,
 * so a step is 0.02 seconds and the value after each one can be worked out by hand.
 */
namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class TWIEnumUtilityTests : IDisposable
{
    private readonly SceneObject target = new("Target", new UiRect(), new Image { Colour = Colour.Red });
    private readonly GameDriver game;

    public TWIEnumUtilityTests() => game = Bare.Launch(new LaunchOptions { FrameRate = 50 }, target);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATweenStepsAtTheCallHoldsWhileTimeStandsAndLetsGoAtItsEnd()
    {
        // 0.1 seconds is five steps of 0.2. The first is taken within the call, giving 1.2, and
        // the next frame gives 1.4.
        TWIEnumUtility.Instance.TweenScale(target, 0.1f, new(2));
        Assert.Equal(1.2, target.LocalScale.X, 0.001);
        game.Step();
        Time.Scale = 0;
        game.Step(10);
        Assert.Equal(1.4, target.LocalScale.X, 0.001);

        Time.Scale = 1;
        game.Step(5);
        Assert.Equal(new(2), target.LocalScale);
        // A tween still running would overwrite this in the next frame.
        target.LocalScale = Vector3.One;
        game.Step();
        Assert.Equal(Vector3.One, target.LocalScale);
    }

    [Fact]
    public void AFadeWhitensAFlatMoveDropsDepthAndAnglesGoTheLongWay()
    {
        (target.LocalPosition, target.LocalAngles) = (new(0, 0, 5), new(0, 0, 350));

        TWIEnumUtility.Instance.FadeAlpha(target.Get<Image>(), 0.04f, 0);
        TWIEnumUtility.Instance.TweenPosition(target.Get<UiRect>(), 0, new Vector2(3, 4));
        // Half of the two steps is done at once: (350 + 10) / 2 = 180, whereas the short way would
        // pass through 0.
        TWIEnumUtility.Instance.TweenRotation(target, 0.04f, new Vector3(0, 0, 10));

        Assert.Equal(Colour.White.WithAlpha(0.5f), target.Get<Image>().Colour);
        Assert.Equal(new(3, 4, 0), target.LocalPosition);
        Assert.Equal(180, target.LocalAngles.Z, 0.01);
    }

    [Fact]
    public void ADestroyedTargetIsLeftAlone()
    {
        TWIEnumUtility.Instance.TweenPosition(target, 0.2f, new Vector3(10, 0, 0));
        target.DestroyNow();
        game.Step(20);
        // One step of ten was made by the call itself, before the target went.
        Assert.Equal(1, target.LocalPosition.X, 0.001);
    }
}
