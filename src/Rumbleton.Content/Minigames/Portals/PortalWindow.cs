namespace Rumbleton.Content.Minigames.Portals;

/// <summary>What is seen through the portals of one game: its emblem in a whirl, filmed far below the city.</summary>
internal sealed class PortalWindow
{
    private const float Diameter = 17, Depth = -3000, Spacing = 100;

    private static readonly Mesh Whirl = Model.Mesh("Whirl", m =>
    {
        foreach (var corners in Spiral.Triangles.Chunk(3))
            m.Face(White, (0, 0, 1), [.. corners.Select(corner => (Xyz)new Vector3(corner * Diameter * 1.1f, 0))]).Even();
    });

    private static readonly AnimationClip Motion = Clip.Loop("Whirling", 3, clip =>
    {
        clip.Turn(Whirl.Name).To(1, (0, 0, -360), Ease.Linear);
        clip.Turn("Emblem").Wave((0, 22, 0)).Wave((0, 0, 6), times: 2);
    });

    public PortalWindow(MiniGame game, int index)
    {
        Camera = new()
        {
            OrthographicSize = Diameter / 2,
            Far = 40,
            Background = game.Colour,
            CullingMask = GameLayers.UIMask,
            DrawsShadows = false,
        };
        var whirl = Whirl.Shown(Materials.Flat).Placed((0, 0, -8));
        whirl.Get<MeshRenderer>().Tint = game.Colour.Lighter(0.7f);
        var emblem = new SceneObject("Emblem", game.Emblem.Shown(new("Emblem") { Shader = Shader.Studio, Outline = 0.35f }));
        var scenery = new SceneObject("Scenery", new FillsPicture { camera = Camera }, Animator.Playing(Motion), whirl, emblem);

        // The scenery hangs on the camera, so that it too runs only while a portal is in view.
        var camera = new SceneObject("Portal camera", Camera, scenery.Placed((0, 0, 20), (0, 180, 0))).OnLayer(GameLayers.UI_LAYER);
        var setup = new PortalTextureSetup { portalCamera = Camera, portalCameraMat = Picture };
        Owner = new SceneObject($"{game.Title} window", setup, camera.SwitchedOff()).Placed((index * Spacing, Depth, 0));
    }

    public SceneObject Owner { get; }
    public Camera Camera { get; }
    public Material Picture { get; } = new("Portal picture") { Shader = Shader.Flat };

    /// <summary>The picture has the window's shape and the portal is round, so the scenery is widened to make up for it.</summary>
    private sealed class FillsPicture : Component
    {
        public Camera camera = null!;

        protected override void OnEnabled() => Owner.LocalScale = new(camera.Aspect, 1, 1);
    }
}
