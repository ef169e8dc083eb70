namespace Rumbleton.Engine.Graphics;

/// <summary>
/// Finds the triangles of a mesh that can show from one direction: those that face it and that the rest of the mesh does not
/// cover. In doubt it keeps a triangle. One sieve serves any number of meshes without allocating.
/// </summary>
public sealed class FaceSieve
{
    /// <summary>The answer holds for any direction within about this many radians of the one asked about.</summary>
    public const float Tolerance = 0.015f;

    private const int Cells = 96;
    private const int Border = 2;

    /// <summary>How many cells behind the surface a triangle must lie to count as covered.</summary>
    private const float Clearance = 0.5f;

    private readonly float[] nearest = new float[Cells * Cells];
    private Vector3[] places = [];
    private int[] kept = [];

    /// <param name="direction">The way that the viewer looks, in the mesh's space.</param>
    /// <param name="outline">Above zero, sifts the back faces of the mesh as pushed out by an outline of this width.</param>
    /// <returns>Indices, in their old order, that last until the next call.</returns>
    public ReadOnlySpan<int> Sift(Mesh mesh, Vector3 direction, float outline = 0)
    {
        var (vertices, indices) = mesh.Geometry;
        if (places.Length < vertices.Length) places = new Vector3[2 * vertices.Length];
        if (kept.Length < indices.Length) kept = new int[2 * indices.Length];

        var toGrid = Fit(mesh.Bounds, direction, outline);
        Project(vertices, toGrid, 0);
        Array.Fill(nearest, float.MaxValue);
        for (int i = 0; i < indices.Length; i += 3) Cover(places[indices[i]], places[indices[i + 1]], places[indices[i + 2]]);
        if (outline > 0) Project(vertices, toGrid, outline);

        int count = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = places[indices[i]], b = places[indices[i + 1]], c = places[indices[i + 2]];
            float turnedAway = Vector3.Cross(b - a, c - a).Unit().Z * (outline > 0 ? -1 : 1);
            if (turnedAway > Tolerance || (outline > 0 && vertices[indices[i]].Ink == 0) || IsCovered(a, b, c)) continue;
            indices.AsSpan(i, 3).CopyTo(kept.AsSpan(count));
            count += 3;
        }

        return kept.AsSpan(0, count);
    }

    private static Matrix4x4 Fit(Bounds bounds, Vector3 direction, float outline)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(direction)));
        var seen = bounds.Transformed(toView);
        float scale = (Cells - 2 * Border - 1) / MathF.Max(1e-3f, MathF.Max(seen.Size.X, seen.Size.Y) + 2 * outline);
        return toView * Matrix4x4.CreateTranslation(-seen.Centre) * Matrix4x4.CreateScale(scale) *
               Matrix4x4.CreateTranslation(Cells / 2f - 0.5f, Cells / 2f - 0.5f, 0);
    }

    private static float Area(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private static (int Left, int Right, int Low, int High) Extent(Vector3 a, Vector3 b, Vector3 c, float margin)
    {
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)) - new Vector3(margin), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)) + new Vector3(margin), new(Cells - 1));
        return ((int)MathF.Ceiling(min.X), (int)max.X, (int)MathF.Ceiling(min.Y), (int)max.Y);
    }

    private void Project(Vertex[] vertices, in Matrix4x4 toGrid, float outline)
    {
        for (int i = 0; i < vertices.Length; i++)
            places[i] = Vector3.Transform(vertices[i].Position + vertices[i].Normal * (outline * vertices[i].Ink), toGrid);
    }

    private void Cover(Vector3 a, Vector3 b, Vector3 c)
    {
        float area = Area(a, b, c.X, c.Y);
        if (area >= 0) return;

        var (left, right, low, high) = Extent(a, b, c, margin: 0);
        for (int y = low; y <= high; y++)
        {
            for (int x = left; x <= right; x++)
            {
                float ofA = Area(b, c, x, y), ofB = Area(c, a, x, y), ofC = Area(a, b, x, y);
                if (ofA > 0 || ofB > 0 || ofC > 0) continue;
                nearest[y * Cells + x] = MathF.Min(nearest[y * Cells + x], (ofA * a.Z + ofB * b.Z + ofC * c.Z) / area);
            }
        }
    }

    // Tested a cell beyond its extent, so that neither a gap between cells nor a slight turn of the view can uncover it.
    private bool IsCovered(Vector3 a, Vector3 b, Vector3 c)
    {
        float front = MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) - Clearance;
        var (left, right, low, high) = Extent(a, b, c, margin: 1.25f);
        for (int y = low; y <= high; y++)
        {
            for (int x = left; x <= right; x++)
            {
                if (nearest[y * Cells + x] > front) return false;
            }
        }

        return true;
    }
}
