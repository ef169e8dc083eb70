namespace Rumbleton.Engine.Graphics;

/// <summary>Ready-made objects, for tools.</summary>
public static class Primitives
{
    private const float Half = 5;

    private static readonly Mesh PlaneMesh = new("Plane", new MeshData
    {
        Positions = [new(-Half, 0, -Half), new(-Half, 0, Half), new(Half, 0, Half), new(Half, 0, -Half)],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        SubMeshes = [[0, 1, 2, 0, 2, 3]],
    });

    /// <summary>Level and white, one unit a side, with a whole texture across it.</summary>
    public static Mesh Square { get; } = new("Square", () => new(
        [.. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }
            .Select(uv => new Vertex(new(uv.X - 0.5f, 0, uv.Y - 0.5f), Vectors.Up, Colour.White.Packed, uv))],
        [0, 1, 2, 0, 2, 3]));

    /// <summary>A level square, ten units a side, in the active scene, with a collider and a material of its own.</summary>
    public static SceneObject SpawnPlane() => Stage.Active.Add(
        new SceneObject("Plane", new MeshRenderer { Mesh = PlaneMesh, Material = new("Plane") }, new MeshCollider { Mesh = PlaneMesh }));
}
