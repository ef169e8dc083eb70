namespace Rumbleton.Content.Kit.Modelling;

/// <summary>Cuts a surface along a plane, leaving the two sides no vertex in common so that each can have its own colour.</summary>
internal static class Slicing
{
    public static Surface Cut(Surface whole, Vector3 axis, float distance) =>
        Beyond(whole, -axis, -distance).Append(Beyond(whole, axis, distance));

    /// <summary>Only the part that lies at least this far along the axis.</summary>
    public static Surface Beyond(Surface whole, Vector3 axis, float distance)
    {
        var part = new Surface();

        // Told apart by where they came from too, or this cut would join up what an earlier one parted.
        var known = new Dictionary<(int Source, Vertex Vertex), int>();
        foreach (int[] triangle in whole.Indices.Chunk(3))
        {
            int[] kept = [.. Clip([.. triangle.Select(index => (index, whole.Vertices[index]))], Depth).Select(IndexOf)];
            for (int i = 2; i < kept.Length; i++) part.Triangle(kept[0], kept[i - 1], kept[i]);
        }

        return part;

        float Depth(Vertex vertex) => Vector3.Dot(vertex.Position, axis) - distance;

        int IndexOf((int, Vertex Vertex) corner) =>
            known.TryGetValue(corner, out int index) ? index : known[corner] = part.Add(corner.Vertex);
    }

    private static IEnumerable<(int, Vertex)> Clip((int, Vertex)[] corners, Func<Vertex, float> depth)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            var ((source, start), (endSource, end)) = (corners[i], corners[(i + 1) % corners.Length]);
            if (depth(start) >= 0) yield return (source, start);
            if (depth(start) * depth(end) >= 0) continue;

            // Always from the kept end, so that both triangles on an edge arrive at the very same vertex.
            if (depth(start) < 0) (source, start, end) = (endSource, end, start);
            float t = depth(start) / (depth(start) - depth(end));
            yield return (source, start with
            {
                Position = Vector3.Lerp(start.Position, end.Position, t),
                Normal = Vector3.Lerp(start.Normal, end.Normal, t).Unit(),
            });
        }
    }
}
