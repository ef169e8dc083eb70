/*
 * Walks a controller of radius 4 into walls and out of a box, and checks where it ends up. Walk
 * gives it one move before each frame, and the witness on the same object notes what it hit.
 */
using static Rumbleton.Tests.Engine.Physics.Props;

namespace Rumbleton.Tests.Engine.Physics;

public class CharacterControllerTests
{
    private readonly SceneObject walker = new("Walker", new CharacterController { Radius = 4, Height = 20 }, new Witness());

    /// <summary>
    /// At 3000 a second a frame covers 50 units, far more than the wall's thickness of 0.1.
    /// </summary>
    [Theory]
    [InlineData(30, 20)]
    [InlineData(3000, 1)]
    public void ItFallsToTheGroundAndSlidesAlongAWallHoweverThinOrLow(float speed, float wallHeight)
    {
        var wall = Box(new(0, wallHeight / 2, 40), new(9000, wallHeight, 0.1f));
        walker.Position = new(0, 0.5f, 0);
        using var game = Bare.Launch(Ground(), wall, walker);

        Walk(game, new(speed / 3, 0, speed), seconds: 2);

        Assert.Equal(speed * 2 / 3, walker.Position.X, 0.5f);
        Assert.Equal(0, walker.Position.Y);
        // The wall's face is at 39.95, and the radius takes off 4.
        Assert.Equal(35.95f, walker.Position.Z, 0.05f);
        Assert.Equal([wall.Get<Collider>()], walker.Get<Witness>().Hits);
        // Finds the walker itself, so its collider has moved along with it.
        Assert.True(Probe.AnyWithin(walker.Position + new Vector3(0, 10, -5), 1.5f, LayerMask.All));
    }

    [Fact]
    public void ItWorksItsWayOutOfABuildingByTheNearestSide()
    {
        using var game = Bare.Launch(Ground(), Box(new(6, 10, 1), new(20)), walker);

        Walk(game, Vector3.Zero, seconds: 0.5f);

        // The box spans -4 to 16 in x, so the nearest way out is to -4 less the radius.
        Assert.True(Vector3.Distance(new(-8, 0, 0), walker.Position) < 0.01f);
    }

    private void Walk(GameDriver game, Vector3 velocity, float seconds)
    {
        for (int i = 0; i < seconds * game.Options.FrameRate; i++, game.Step()) walker.Get<CharacterController>().SimpleMove(velocity);
    }
}
