/*
 * Exercises three small components on bare scenes without the whole game: rescaling by window
 * shape, logging of touches, and the plain loader.
 */
using Rumbleton.Content.Kit.Widgets;

namespace Rumbleton.Tests.Game.Menus;

public sealed class ScreenUtilityTests
{
    /// <summary>
    /// The window is 1080 by 2400, a ratio of about 2.22. That is above 2, so the scale stays 1,
    /// and below 2.5, so it becomes 0.5.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(2.5f, 0.5f)]
    public void AnObjectIsRescaledOnlyInAWindowThatIsTooFlat(float minRatio, float scale)
    {
        var scaler = new ScaleIfBelowScreenRatio { minRatio = minRatio, XScale = 0.5f, yScale = 0.5f };
        // Starts inactive, so that the scaler does its work on the activation below, when the
        // window already has its size.
        var thing = new SceneObject("Thing", scaler) { Active = false };
        using var game = Bare.Launch(new LaunchOptions { Width = 1080, Height = 2400 }, thing);

        thing.Active = true;

        Assert.Equal(new(scale, scale, 1), thing.LocalScale);
    }

    [Fact]
    public void TheTouchLoggerListsWhatIsUnderANewTouchOnce()
    {
        using var game = Bare.Launch(
            new Overlay("Canvas") { new UIRaycaster(), Ui.TapArea("Under", out _), Ui.TapArea("Over", out _) });

        // The button stays down over the further frames, yet one entry is expected, with the
        // object added last as the first hit.
        game.MouseDown(new(100, 100)).Step(3);

        Assert.Equal(["UI TOUCH\nHit[0].Hit Over\nHit[1].Hit Under"], game.LogLines.Where(line => line.StartsWith("UI TOUCH")));
    }

    [Fact]
    public void ThePlainLoaderOpensTheGameAfterASecond()
    {
        using var game = Bare.Launch(new SceneObject("Boot", new LoadGame()));

        Assert.Null(Stage.Named(LoadingScene.GameScene));
        game.Play(1.1f);
        Assert.NotNull(Stage.Named(LoadingScene.GameScene));
    }
}
