namespace Rumbleton.Content.Kit.Worlds;

/// <summary>Makes a standing piece cheaper to draw, knowing that it is only ever seen and lit from above.</summary>
internal static class Trimming
{
    /// <summary>A face that looks farther down than this shows to no camera that is tilted as the game's are.</summary>
    private const float LowestFacing = -0.65f;

    /// <summary>
    /// The mesh without its undersides and what lies underground, and in reverse order: windows and roofs are described
    /// after the walls that they cover, and what is drawn first spares the pixels behind it.
    /// </summary>
    public static Mesh Trimmed(this Mesh mesh) => new(mesh.Name, () =>
    {
        var (vertices, indices) = mesh.Geometry;
        var showing = indices.Chunk(3).Where(corners => Shows(vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]));
        int[] kept = [.. showing.Reverse().SelectMany(corners => corners)];
        int[] used = [.. kept.Distinct()];
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new([.. used.Select(index => vertices[index])], [.. kept.Select(index => renumbered[index])]);
    });

    private static bool Shows(Vertex a, Vertex b, Vertex c) =>
        MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y)) > 0 &&
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Unit().Y > LowestFacing;
}
