namespace Rumbleton.Engine.Graphics;

/// <summary>The four bones that move a vertex, and how much each does.</summary>
public readonly record struct BoneWeights((int, int, int, int) Bones, Vector4 Weights);

/// <summary>A mesh as tools see it: an array for each attribute (empty if absent) and triangles for each sub-mesh.</summary>
public sealed record MeshData
{
    public Vector3[] Positions { get; set; } = [];
    public Vector2[] Uv { get; set; } = [];
    public Vector2[] Uv2 { get; set; } = [];
    public Vector2[] Uv3 { get; set; } = [];
    public Vector2[] Uv4 { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector4[] Tangents { get; set; } = [];

    /// <summary>As <see cref="Colour.Packed"/>.</summary>
    public uint[] Colours { get; set; } = [];

    public BoneWeights[] BoneWeights { get; set; } = [];
    public int[][] SubMeshes { get; set; } = [];

    /// <summary>Whether an index needs 32 bits rather than 16.</summary>
    public bool WideIndices { get; set; }

    internal static MeshData Of(Geometry geometry) => new()
    {
        Positions = Array.ConvertAll(geometry.Vertices, vertex => vertex.Position),
        Uv = Array.ConvertAll(geometry.Vertices, vertex => vertex.Uv),
        Normals = Array.ConvertAll(geometry.Vertices, vertex => vertex.Normal),
        Colours = Array.ConvertAll(geometry.Vertices, vertex => vertex.Colour),
        SubMeshes = [geometry.Indices],
        WideIndices = geometry.Vertices.Length > ushort.MaxValue,
    };

    /// <summary>The attributes that are drawn, with all the sub-meshes as one.</summary>
    internal Geometry ToGeometry() => new([.. Positions.Select(VertexAt)], [.. SubMeshes.SelectMany(indices => indices)]);

    private Vertex VertexAt(Vector3 position, int i) => new(
        position,
        Normals.Length > 0 ? Normals[i] : Vectors.Up,
        Colours.Length > 0 ? Colours[i] : Colour.White.Packed,
        Uv.ElementAtOrDefault(i));
}
