/*
 * Checks which of two levels of detail a mesh offers for drawing when one of them is not built
 * yet. The builders are plain functions, and one is held back by an event to keep its mesh unbuilt
 * for as long as the test needs.
 */
namespace Rumbleton.Tests.Engine.Graphics;

public sealed class MeshTests
{
    private static readonly Geometry Triangle = new([new(Vector3.Zero, Vector3.UnitY, 0), new(Vector3.UnitX, Vector3.UnitY, 0), new(Vector3.UnitZ, Vector3.UnitY, 0)], [0, 2, 1]);

    [Fact]
    public void AShapeThatIsBuiltStandsInForOneThatIsNotWhileThatIsBuiltAside()
    {
        using var mayBuild = new ManualResetEventSlim();
        var coarse = new Mesh("Coarse", () =>
        {
            mayBuild.Wait(TimeSpan.FromSeconds(10));
            return Triangle;
        });
        var fine = new Mesh("Fine", () => Triangle) { Coarser = (coarse, 12) };
        _ = fine.Geometry;

        // The coarse shape is wanted at 9 pixels a unit, below its 12, but is still being built.
        Assert.Same(fine, fine.ReadyAt(pixelsPerUnit: 9));
        Assert.Same(fine, fine.ReadyAt(pixelsPerUnit: 9));
        Assert.Same(fine, fine.ReadyAt(pixelsPerUnit: 20));

        mayBuild.Set();
        // The build runs on another thread, so the test has to wait for it.
        SpinWait.SpinUntil(() => coarse.IsBuilt, TimeSpan.FromSeconds(10));
        Assert.Same(coarse, fine.ReadyAt(pixelsPerUnit: 9));
    }

    [Fact]
    public void AShapeWithNothingBuiltToStandInForItIsBuiltAtOnce()
    {
        var coarse = new Mesh("Coarse", () => Triangle);
        var fine = new Mesh("Fine", () => Triangle) { Coarser = (coarse, 12) };

        Assert.Same(coarse, fine.ReadyAt(pixelsPerUnit: 9));
        Assert.False(fine.IsBuilt);
    }
}
