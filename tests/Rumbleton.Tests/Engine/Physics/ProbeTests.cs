/*
 * Checks ray, overlap and sphere queries against a few boxes and a ball. The answers must be up to
 * date within the frame, so no test steps the game between a change and its query.
 */
using static Rumbleton.Tests.Engine.Physics.Props;

namespace Rumbleton.Tests.Engine.Physics;

public class ProbeTests
{
    [Fact]
    public void ARayFindsTheNearestColliderOnItsLayersButNotTheOneItStartsIn()
    {
        SceneObject around = Box(default, new(4)), near = Box(new(0, 0, 20), new(4)), far = Box(new(0, 0, 50), new(4));
        var ball = new SceneObject("Ball", new SphereCollider { Radius = 5 }) { LocalPosition = new(3, 0, 80), Layer = 2 };
        far.Layer = 1;
        using var game = Bare.Launch(far, around, near, ball);

        Assert.Equal(18, Reach(LayerMask.All));
        Assert.Equal(48, Reach(LayerMask.Of(1)));
        // The ray passes 3 from the centre of a ball of radius 5, so it enters sqrt(25 - 9) = 4
        // before 80.
        Assert.Equal(76, Reach(LayerMask.Of(2)), 0.01f);
        Assert.False(Probe.Ray(default, Vectors.Forward, 17.9f, LayerMask.All, out _));

        // The direction has a length of 3, yet the distances come back in world units.
        static float Reach(int mask) => Probe.Ray(default, new(0, 0, 3), float.PositiveInfinity, mask, out var hit) ? hit.Distance : -1;
    }

    [Fact]
    public void QueriesSeeEveryChangeInTheFrameThatItIsMade()
    {
        SceneObject tile = new("Tile") { LocalPosition = new(-5000, 0, 9000) }, box = Box(default, new(2, 2, 20));
        using var game = Bare.Launch(tile, box);
        // The box is 20 long but only 2 wide, so it reaches this point only once the tile has
        // turned its length along X.
        var tip = tile.Position + new Vector3(9, 0, 0);

        box.SetParent(tile, keepWorldPlace: false);
        Assert.False(Found());
        tile.LocalAngles = new(0, 90, 0);
        Assert.True(Found());
        Toggle(on => box.Active = on);
        Toggle(on => box.Get<Collider>().Enabled = on);
        Toggle(on => box.Layer = on ? 0 : 1);
        Toggle(on => tile.LocalScale = new(on ? 1 : 0));
        Toggle(on => box.LocalPosition = new(0, on ? 0 : -10000, 0));

        bool Found() => Probe.AnyWithin(tip, 0.5f, LayerMask.Of(0));

        // Undoes each change as well, so that both the loss and the return have to be noticed at
        // once.
        void Toggle(Action<bool> set)
        {
            set(false);
            Assert.False(Found());
            set(true);
            Assert.True(Found());
        }
    }

    [Fact]
    public void ASphereCountsEachColliderOnceAndStopsWhenTheBufferIsFull()
    {
        using var game = Bare.Launch(Box(default, new(100)), Box(new(5, 0, 0), new(2)), Box(new(9, 0, 9), new(2)));

        // The first box holds the whole sphere. The third is within 10 on each axis, but its
        // nearest corner, (8, 0, 8), is 11.3 away.
        Assert.Equal(2, Probe.Sphere(default, 10, LayerMask.All, new Collider[8]));
        Assert.Equal(1, Probe.Sphere(default, 10, LayerMask.All, new Collider[1]));
    }
}
