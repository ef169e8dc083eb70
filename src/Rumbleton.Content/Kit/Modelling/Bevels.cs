namespace Rumbleton.Content.Kit.Modelling;

/// <summary>Takes out the roundings that are too narrow to see from afar. They are most of a small shape's triangles.</summary>
internal static class Bevels
{
    private const float Narrowest = 0.4f;

    /// <summary>Edges whose ends face more alike than this are part of a face or of a wide curve, and stay.</summary>
    private const float Bend = 0.8f;

    public static Geometry Without(Geometry geometry)
    {
        var (vertices, indices) = geometry;
        int[] leader = [.. Enumerable.Range(0, vertices.Length)];
        Bounds[] spans = [.. vertices.Select(vertex => new Bounds(vertex.Position, vertex.Position))];
        Vector3[] normals = [.. vertices.Select(vertex => vertex.Normal)];
        var edges = indices.Select((from, i) => (From: from, To: indices[i - i % 3 + (i + 1) % 3]))
            .Where(edge => Vector3.Dot(vertices[edge.From].Normal, vertices[edge.To].Normal) < Bend)
            .OrderBy(edge => Vector3.DistanceSquared(vertices[edge.From].Position, vertices[edge.To].Position));
        foreach (var (from, to) in edges)
        {
            int a = LeaderOf(from), b = LeaderOf(to);
            var span = spans[a].Including(spans[b]);
            // A corner may be joined up, but not the two sides of something thin.
            if (a == b || span.Size.Length() > Narrowest || Vector3.Dot(normals[a].Unit(), normals[b].Unit()) < -0.1f) continue;
            (leader[b], spans[a], normals[a]) = (a, span, normals[a] + normals[b]);
        }

        var triangles = indices.Select(LeaderOf).Chunk(3).Where(corners => corners.Distinct().Count() == 3).SelectMany(corners => corners);
        return Compacted([.. vertices.Select(Joined)], [.. triangles]);

        int LeaderOf(int index) => leader[index] == index ? index : leader[index] = LeaderOf(leader[index]);

        // At the outer corner of what it replaces, so that nothing that lay flush with a face is left floating or sunk.
        Vertex Joined(Vertex vertex, int i) => vertex with
        {
            Position = spans[i].Centre + spans[i].Size / 2 * Vector3.Clamp(normals[i].Unit() * 2, -Vector3.One, Vector3.One),
            Normal = normals[i].Unit(),
        };
    }

    /// <summary>Leaves out the corners that no triangle uses any more, which would otherwise still be stored and lit.</summary>
    private static Geometry Compacted(Vertex[] vertices, int[] indices)
    {
        int[] place = new int[vertices.Length];
        Array.Fill(place, -1);
        var kept = new List<Vertex>();
        int[] renumbered = [.. indices.Select(index => place[index] >= 0 ? place[index] : Keep(index))];
        return new([.. kept], renumbered);

        int Keep(int index)
        {
            kept.Add(vertices[index]);
            return place[index] = kept.Count - 1;
        }
    }
}
