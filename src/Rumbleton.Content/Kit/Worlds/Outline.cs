namespace Rumbleton.Content.Kit.Worlds;

/// <summary>The convex shape that something covers on the ground, seen from above, with its corners in turn.</summary>
public sealed class Outline
{
    private readonly Vector3[] corners;

    private Outline(Vector3[] corners) => this.corners = corners;

    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The smallest convex shape on the ground that holds all of these points.</summary>
    public static Outline Around(IEnumerable<Vector3> points)
    {
        Vector3[] sorted = [.. points.Select(point => point.OnGround()).Distinct().OrderBy(point => point.X).ThenBy(point => point.Z)];
        if (sorted.Length < 3) return new(sorted);

        // Each half of the hull is walked in order, dropping any corner at which the walk would turn back on itself.
        var hull = new List<Vector3>();
        foreach (var pass in (Vector3[][])[sorted, [.. sorted.Reverse()]])
        {
            int start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return new([.. hull]);
    }

    /// <summary>The same shape, turned by a yaw and then moved.</summary>
    public Outline Placed(Vector3 at, float yaw)
    {
        var turn = Rotations.Yaw(yaw);
        return new([.. corners.Select(corner => Vector3.Round((at + turn.Rotate(corner)) * 1000) / 1000)]);
    }

    /// <summary>How deep the two shapes reach into each other: zero when they are apart or only touch.</summary>
    public float DepthInto(Outline other)
    {
        if (corners.Length == 0 || other.corners.Length == 0) return 0;

        float depth = float.MaxValue;
        foreach (var across in Normals().Concat(other.Normals()))
        {
            var (min, max) = Span(across);
            var (otherMin, otherMax) = other.Span(across);
            depth = Math.Min(depth, Math.Min(max, otherMax) - Math.Max(min, otherMin));
            if (depth <= 0) return 0;
        }

        return depth == float.MaxValue ? 0 : depth;
    }

    private IEnumerable<Vector3> Normals() => corners.Select((corner, i) => corners[(i + 1) % corners.Length] - corner)
        .Where(side => side != Vector3.Zero).Select(side => Vector3.Normalize(new(side.Z, 0, -side.X)));

    private (float Min, float Max) Span(Vector3 along) =>
        (corners.Min(corner => Vector3.Dot(corner, along)), corners.Max(corner => Vector3.Dot(corner, along)));

    // Positive where the path a, b, c turns anticlockwise seen from above, with x east and z north.
    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);
}
