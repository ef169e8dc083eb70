/*
 * Checks that a Singleton finds the active instance in the scene, passes over a hidden one, and
 * makes a new one when none is left.
 */
namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class SingletonTests
{
    [Fact]
    public void TheScenesActiveInstanceIsFoundAndAnotherIsMadeWhenItHasGone()
    {
        Only hidden = new(), shown = new();
        using var game = Bare.Launch(new SceneObject("Hidden", hidden) { Active = false }, new SceneObject("Shown", shown));
        Assert.Same(shown, Only.Instance);

        shown.Owner.DestroyNow();
        Assert.DoesNotContain(Only.Instance, new[] { hidden, shown });
        Assert.Same(Only.Instance, Only.Instance);
        // One line for several reads shows that the new instance was kept.
        Assert.Single(game.LogLines, line => line.StartsWith("An instance of Only was needed"));
    }

    private sealed class Only : Singleton<Only>;
}
