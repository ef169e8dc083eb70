/*
 * Turns a closed outline into a solid centred on z = 0. Rim splits each corner in two and adds a
 * point drawn inward for the bevel; Build stacks these as four rings, has Surface.Skin join them,
 * and caps both ends with Triangulate's triangles. Rim and Triangulate need an anticlockwise
 * outline, so Build settles the direction first.
 */
namespace Rumbleton.Content.Kit.Modelling;

/// <summary>Gives a flat outline, convex or not, a thickness and a bevelled edge.</summary>
internal static class Extrusion
{
    private const float WidestBevel = 0.3f;

    public static Surface Build(List<Vector2> outline, float thickness)
    {
        // The sum is twice the signed area, negative when clockwise. The caller's own list is
        // reversed.
        if (outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0) outline.Reverse();

        float half = thickness / 2, bevel = MathF.Min(half * 0.7f, WidestBevel);
        var rim = Rim(outline, bevel);
        var surface = new Surface();
        // Thickness 0.4 gives bevel 0.14 and rings at -0.2, -0.06, 0.06 and 0.2; the outer two use
        // the inset points.
        foreach (var (z, face) in ((float, int)[])[(-half, -1), (bevel - half, 0), (half - bevel, 0), (half, 1)])
        {
            foreach (var (place, normal, inset) in rim)
                surface.Add(new(face == 0 ? place : inset, z), face == 0 ? new(normal, 0) : new(0, 0, face));
        }

        surface.Skin(4, rim.Count);
        foreach (var (a, b, c) in Triangulate(outline))
        {
            // Corner a owns rim points 2a and 2a + 1, which share one inset, so either serves the
            // cap.
            foreach (int face in (int[])[0, 3 * rim.Count]) surface.Triangle(face + 2 * a, face + 2 * b, face + 2 * c);
        }

        return surface;
    }

    /// <summary>Two points for each corner, a little way along each of its edges, so that long edges are lit as flat.</summary>
    private static List<(Vector2 Place, Vector2 Normal, Vector2 Inset)> Rim(List<Vector2> outline, float bevel)
    {
        var rim = new List<(Vector2, Vector2, Vector2)>();
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 corner = outline[i], back = outline[(i + outline.Count - 1) % outline.Count] - corner;
            var on = outline[(i + 1) % outline.Count] - corner;
            // Two cuts take at most 0.6 of an edge, so they cannot cross.
            float cut = MathF.Min(bevel, 0.3f * MathF.Min(back.Length(), on.Length()));
            (back, on) = (Vector2.Normalize(back), Vector2.Normalize(on));
            Vector2 before = new(-back.Y, back.X), after = new(on.Y, -on.X), between = Vector2.Normalize(before + after);
            // Dividing by the cosine moves both edges in by the full cut: a square corner shifts
            // by 1.41 cuts. The floor of 0.4 limits sharp corners to 2.5.
            var inset = corner - between * cut / MathF.Max(0.4f, Vector2.Dot(between, after));
            rim.AddRange((corner + back * cut, before, inset), (corner + on * cut, after, inset));
        }

        return rim;
    }

    /// <summary>Clips ears off an anticlockwise outline until nothing is left.</summary>
    private static IEnumerable<(int, int, int)> Triangulate(List<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count > 2)
        {
            // With no ear found this gives 0, so each pass still removes a corner and the loop
            // ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(a, b, c) > 0
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        float Turn(int a, int b, int c) => Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
