/*
 * Sets up a small game for photographing one subject at a time. The camera, sun and floor hang
 * under a single root that stays for the studio's whole life. For each picture the caller aims at
 * the subject, adds it to the stage, captures, and then calls Clear, which destroys every other
 * root.
 */
using Rumbleton.Content.Kit;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Sheets;

/// <summary>A game that holds only a camera, the sun and a floor, for looking at one thing at a time.</summary>
internal sealed class PhotoStudio
{
    private const float FloorSize = 4000;

    /// <summary>Below road paint and the like, which lie at zero.</summary>
    private const float FloorHeight = -0.2f;

    private readonly Camera camera = new() { IsMain = true, Background = Palette.Pavement, Near = 0 };
    private readonly Light sun = new();
    private readonly SceneObject floor;
    private readonly SceneObject set;

    public PhotoStudio(int width, int height)
    {
        floor = new("Floor", new MeshRenderer { Mesh = Primitives.Square, Material = Floor, CastsShadow = false }) { LocalScale = new(FloorSize) };
        set = new("Studio", new SceneObject("Camera", camera), new SceneObject("Sun", sun), floor);
        Game = GameDriver.Launch(new() { Width = width, Height = height, Scene = scene => scene.Add(set) });
    }

    public GameDriver Game { get; }
    public Material Floor { get; } = new("Floor") { Colour = Colour.Hex(0xB9D3DE), DrawOrder = 1 };

    /// <summary>
    /// Frames the subject with an orthographic camera, either fitted around its points or at a
    /// fixed height in world units.
    /// </summary>
    public void Aim(SceneObject subject, Vector3 angles, float? viewHeight, float margin)
    {
        const float RoomForLabel = 0.07f, FarthestBack = 600;
        var rotation = Rotations.Euler(angles);
        var lens = Lens.Around(Lens.PointsOf(subject), rotation, camera.Aspect, margin);
        // OrthographicSize is half the visible height, so a viewHeight of 31 gives 15.5. A null
        // height stays null through the division and falls back to the fitted size.
        float half = viewHeight / 2 ?? lens.HalfHeight;
        // Distance does not change the scale of an orthographic view; it only makes room in front
        // of the subject. A half height of 15.5 backs off 155 units, while 65 would give 650 and
        // is held at 600.
        float back = MathF.Min(10 * half, FarthestBack);
        // Lowering the camera by 7% of the half height lifts the subject in the picture, clear of
        // the caption at its foot.
        camera.Owner.Position = lens.Position - lens.Up * half * RoomForLabel - lens.Forward * back;
        (camera.Owner.Rotation, camera.OrthographicSize, camera.Far) = (rotation, half, lens.Far + 2 * back);
        // The sun turns with the camera, 50 degrees to one side, so shading looks alike from every
        // view angle.
        sun.Owner.Angles = new(50, angles.Y + 50, 0);
        // The floor follows the view sideways but keeps its height, so subjects are not always
        // resting on it.
        floor.Position = new(lens.Position.X, FloorHeight, lens.Position.Z);
    }

    /// <summary>A picture held up square to a camera at these angles.</summary>
    public SceneObject Easel(Texture picture, Vector3 angles)
    {
        const float Size = 10;
        var canvas = new Material("Canvas") { Shader = Shader.Translucent, MainTexture = picture };
        return new("Easel", new MeshRenderer { Mesh = Primitives.Square, Material = canvas })
        {
            // The square mesh lies flat, so it is first tipped upright and then turned with the
            // camera. Its width follows the picture's proportions: 256 by 160 pixels become 16 by
            // 10.
            LocalPosition = new(0, Size, 0),
            LocalRotation = Rotations.Euler(angles) * Rotations.Euler(-90, 0, 0),
            LocalScale = new(Size * picture.Width / picture.Height, 1, Size),
        };
    }

    /// <summary>Removes the subject, and whatever it left lying about.</summary>
    public void Clear()
    {
        // The roots are copied to a list first, because destroying one changes the collection
        // being walked.
        foreach (var root in Stage.Active.Roots.Where(root => root != set).ToList()) root.DestroyNow();
    }
}
