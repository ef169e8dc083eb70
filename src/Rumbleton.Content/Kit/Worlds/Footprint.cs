namespace Rumbleton.Content.Kit.Worlds;

/// <summary>The convex outline of where a model meets the ground, and the soft shade that gathers around it.</summary>
public sealed class Footprint
{
    private const float AnkleHeight = 0.8f;
    private const int Directions = 12;
    private const float Lift = 0.03f;

    private static readonly Colour Darkest = Colour.Hex(0x2A2060).WithAlpha(0.34f);

    private readonly Mesh shade;
    private readonly Vector3[] feet;

    /// <param name="spread">How far beyond the outline the shade fades out.</param>
    public Footprint(Mesh model, float spread)
    {
        feet = [.. model.Geometry.Vertices.Where(vertex => vertex.Position.Y < AnkleHeight).Select(vertex => vertex.Position.OnGround())];
        Bounds = feet.Aggregate(Bounds.Empty, (box, foot) => box.Including(foot));
        shade = new($"{model.Name} shade", () => Skirt(feet, spread));
    }

    public Bounds Bounds { get; }

    /// <summary>Found when first asked for: only the layout of a tile needs it, and the game lays out none.</summary>
    public Outline Outline => field ??= Outline.Around(feet);

    public SceneObject Shade() => shade.Shown(Materials.Translucent, castsShadow: false).Placed((0, Lift, 0));

    // In each direction, the foot that reaches farthest lies on the outline, and the skirt runs on outward from it.
    private static Geometry Skirt(Vector3[] feet, float spread)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int i = 0; i < Directions; i++)
        {
            var outward = Rotations.Yaw(360f * (i + 0.5f) / Directions).Rotate(Vectors.Forward);
            var foot = feet.MaxBy(candidate => Vector3.Dot(candidate, outward));
            vertices.AddRange(new(foot, Vectors.Up, Darkest.Packed),
                new(foot + outward * spread, Vectors.Up, Darkest.WithAlpha(0).Packed));

            int here = 2 * i, next = 2 * ((i + 1) % Directions);
            indices.AddRange(here, here + 1, next + 1, here, next + 1, next);
            if (i is > 0 and < Directions - 1) indices.AddRange(0, here, next);
        }

        return new([.. vertices], [.. indices]);
    }
}
