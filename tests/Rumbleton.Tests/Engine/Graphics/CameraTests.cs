/*
 * Checks the camera's conversions, the news of things entering and leaving its view, and how the
 * shadow map follows it. No window is needed: the first test asks the camera directly, the second
 * reads what a watcher was told, and the third swaps in a renderer that records the sun's lens.
 */
namespace Rumbleton.Tests.Engine.Graphics;

public sealed class CameraTests
{
    /// <summary>
    /// Two opposite corners and no triangles: it has bounds of two units a side, but nothing to
    /// draw.
    /// </summary>
    private static readonly Mesh Speck =
        new("Speck", () => new([new(-Vector3.One, Vectors.Up, 0), new(Vector3.One, Vectors.Up, 0)], []));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ConversionsAgreeWithRaysAndWithTheFrustum(bool orthographic)
    {
        // Looking east, so that south is to the right. Either way the view is 20 high where the point is.
        var camera = new Camera { Orthographic = orthographic, OrthographicSize = 10, FieldOfView = 90, Far = 50, IsMain = true };
        using var game = Bare.Launch(
            new LaunchOptions { Width = 800, Height = 400 },
            new SceneObject("Camera", camera) { LocalPosition = new(100, 0, 0), LocalAngles = new(0, 90, 0) });
        var point = new Vector3(110, 5, -10);

        // The point is 10 ahead, where 20 units fill 400 pixels, or 20 pixels a unit. So x is 400
        // + 10 * 20, y is 200 + 5 * 20, and the third number is the depth.
        AssertNear(new(600, 300, 10), Camera.Main.WorldToScreen(point));
        AssertNear(point, camera.ScreenToWorld(new(600, 300, 10)));
        var ray = camera.ScreenRay(new(600, 300));
        // Measured from the ray's own origin, so the check holds for both projections wherever the
        // ray begins.
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        Assert.True(camera.Frustum.Holds(new(110, 9.9f, 19.9f)));
        // Just above, just beside, behind the camera, and past the far plane at 150.
        Assert.All<Vector3>([new(110, 10.1f, 0), new(110, 0, 20.1f), new(99, 0, 0), new(151, 0, 0)], place =>
            Assert.False(camera.Frustum.Holds(place)));
    }

    [Fact]
    public void AWatcherHearsOfComingIntoViewAndLeavingItWithNoWindow()
    {
        var watcher = new Watcher();
        var thing = new SceneObject("Thing", new MeshRenderer { Mesh = Speck, Material = new("Plain") }, watcher);
        // The speck reaches one unit down, to 10.5. The later move takes that to 9.5, over the
        // edge of the view.
        var carrier = new SceneObject("Carrier", thing) { LocalPosition = new(0, 11.5f, 20) };
        using var game = Bare.Launch(new SceneObject("Camera", new Camera { CullingMask = LayerMask.Of(0) }), carrier);

        foreach (var change in new Action[]
        {
            () => { },
            () => carrier.LocalPosition -= Vectors.Up,
            () => thing.Layer = 4,
            () => thing.Layer = 0,
            () => carrier.Active = false,
        })
        {
            change();
            game.Step(2);
            watcher.Heard += ".";
        }

        // A dot closes each change, so a call that came late, twice or not at all would show.
        // Leaving the camera's layers and being deactivated both count as going out of view.
        Assert.Equal(".in.out.in.out.", watcher.Heard);
    }

    [Fact]
    public void TheShadowMapMovesByWholeTexelsAndDrawingAllocatesNothing()
    {
        var eye =
            new SceneObject("Camera", new Camera { OrthographicSize = 40 }) { LocalPosition = new(-90, 100, -90), LocalAngles = new(38, 45, 0) };
        var ground = new SceneObject("Ground", new MeshRenderer { Mesh = Speck, Material = new("Plain") }) { LocalScale = new(900, 1, 900) };
        using var game = Bare.Launch(eye, ground, new SceneObject("Sun", new Light()) { LocalAngles = new(50, 110, 0) });
        var recorder = new Recorder();
        game.App.Graphics.Renderer = recorder;
        game.Step(3);
        var before = recorder.Sun;

        // Read only after three steps, so that what is allocated on first use is not counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 50; frame++)
        {
            eye.LocalPosition += new Vector3(0.37f, 0, 0.11f);
            game.App.Graphics.Draw(recorder);
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Where the world's origin falls in the shadow map, now against before, in texels. A shift
        // by part of a texel would make the edges of still shadows shimmer as the camera moves.
        var texels = (recorder.Sun.ToViewport(default) - before.ToViewport(default)).AsVector2() * ShadowFit.Texels;
        // Without this, a map that never moved would pass the next check.
        Assert.True(texels.Length() > 10);
        Assert.True(Vector2.Distance(texels, Vector2.Round(texels)) < 0.02f, $"{texels}");
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");

    private sealed class Watcher : VisibilityWatcher
    {
        public string Heard { get; set; } = "";

        protected override void OnBecameVisible() => Heard += "in";

        protected override void OnBecameInvisible() => Heard += "out";
    }

    private sealed class Recorder : IRenderer
    {
        public Lens Sun { get; private set; }

        public bool Prepare(Portrait portrait) => true;

        public PixelTexture Capture() => throw new NotSupportedException();

        public void DrawToTexture(DrawList view, RenderTexture target) { }

        /// <summary>
        /// Needs a light that casts shadows in the scene, as a view without a shadow lens would
        /// throw here.
        /// </summary>
        public void DrawWindow(ReadOnlySpan<DrawList> views) => Sun = views[0].ShadowLens!.Value;
    }
}
