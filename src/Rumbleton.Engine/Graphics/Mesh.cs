namespace Rumbleton.Engine.Graphics;

/// <summary>One corner of a triangle.</summary>
/// <param name="Colour">As <see cref="Graphics.Colour.Packed"/>.</param>
/// <param name="Ink">How much of the material's outline it gets, from 0 to 1.</param>
/// <param name="Glow">How far it ignores light and shadow, from 0 to 1: lamps, eyes, fire.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour, Vector2 Uv = default, float Ink = 1, float Glow = 0);

/// <summary>Triangles as three indices each. For corners a, b, c, the cross product of b - a and c - a points outward.</summary>
public sealed record Geometry(Vertex[] Vertices, int[] Indices);

/// <summary>A shape that never changes and is worked out the first time that it is needed.</summary>
public sealed class Mesh(string name, Func<Geometry> build)
{
    private Bounds? bounds;
    private Geometry? geometry;
    private int preparing;

    public Mesh(string name, MeshData data) : this(name, data.ToGeometry) => Data = data;

    public string Name => name;

    /// <summary>The same shape in fewer triangles, and the size on the screen below which nobody could tell.</summary>
    public (Mesh Mesh, float PixelsPerUnit)? Coarser { get; init; }

    public Geometry Geometry => geometry ??= build();

    public bool IsBuilt => geometry is not null;

    public MeshData Data => field ??= MeshData.Of(Geometry);

    /// <summary>Starts working meshes out in the background, so that what is heavy does not hold up the frame that first shows it.</summary>
    public static void Prepare(params Mesh[] meshes) => Task.Run(() => Array.ForEach(meshes, mesh => _ = mesh.Geometry));

    public Bounds Bounds => bounds ??= Geometry.Vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    public Mesh SeenAt(float pixelsPerUnit) => Coarser is var (coarser, below) && pixelsPerUnit < below ? coarser : this;

    /// <summary>
    /// The shape to draw at this size now. Where the one that suits it has yet to be built and the other has been, that one
    /// stands in for the few frames that it takes to build the first on another thread, rather than holding up this frame.
    /// </summary>
    public Mesh ReadyAt(float pixelsPerUnit)
    {
        var wanted = SeenAt(pixelsPerUnit);
        var other = wanted == this ? Coarser?.Mesh : this;
        if (wanted.IsBuilt || other is not { IsBuilt: true }) return wanted;

        if (Interlocked.Exchange(ref wanted.preparing, 1) == 0) Prepare(wanted);
        return other;
    }
}
