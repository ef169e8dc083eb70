/*
 * Holds a mesh as a vertex list and an index list with three indices to a triangle. Builders add
 * vertices with their normals first, then call Skin or Triangle, which read those normals to
 * choose the winding. Changed, Moved and Transformed work in place and return the same surface, so
 * calls chain. Hit relies on the winding to tell front from back.
 */
using System.Runtime.InteropServices;

namespace Rumbleton.Content.Kit.Modelling;

/// <summary>Triangles while they are being worked on.</summary>
internal sealed class Surface
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>
    /// Walks all the vertices on each read, so keep the result when it is needed repeatedly.
    /// </summary>
    public Bounds Bounds => Vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    public int Add(Vector3 position, Vector3 normal) => Add(new Vertex(position, normal.Unit(), Colour.White.Packed));

    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle wound to face the way its normals do, unless it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        Vertex first = Vertices[a], second = Vertices[b], third = Vertices[c];
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        // Drops the empty triangles that Skin makes where neighbouring points of a row coincide,
        // as at a pole.
        if (facing.LengthSquared() < 1e-12f) return;

        bool outward = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        Indices.AddRange(a, outward ? b : c, outward ? c : b);
    }

    /// <summary>Skins the last vertices added, taken as rows that each close into a loop.</summary>
    public Surface Skin(int rows, int columns)
    {
        // The rows must be the newest vertices, stored one after another with nothing added since.
        int start = Vertices.Count - rows * columns;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int here = start + row * columns + column, next = start + row * columns + (column + 1) % columns;
                Triangle(here, next, next + columns);
                Triangle(here, next + columns, here + columns);
            }
        }

        return this;
    }

    public Surface Changed(Func<Vertex, Vertex> change)
    {
        // Writes straight into the list's storage, so the callback must not add or remove
        // vertices.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices)) vertex = change(vertex);
        return this;
    }

    public Surface Moved(Vector3 offset) => Changed(vertex => vertex with { Position = vertex.Position + offset });

    public Surface Transformed(Matrix4x4 matrix)
    {
        // The inverse transpose keeps normals square to the surface under uneven scaling: doubling
        // x turns (1, 1, 0) into (0.5, 1, 0) before it is made unit length.
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        // A reflection flips the winding. Reversing the whole list turns a, b, c, d, e, f into f,
        // e, d, c, b, a, which flips each triangle but keeps its corners together.
        if (matrix.GetDeterminant() < 0) Indices.Reverse();
        return Changed(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Unit(),
        });
    }

    public Surface Append(Surface other)
    {
        // Taken before the new vertices go in, so that the appended indices point at them.
        int offset = Vertices.Count;
        Indices.AddRange(other.Indices.Select(index => index + offset));
        Vertices.AddRange(other.Vertices);
        return this;
    }

    /// <summary>The nearest place where a ray meets the front of a triangle, with the normal there.</summary>
    public Vertex? Hit(Ray ray, int indexCount)
    {
        Vertex? hit = null;
        float nearest = float.MaxValue;
        // Only the leading indices are searched, which lets Shape keep rays off the patches it has
        // already laid.
        for (int i = 0; i < indexCount; i += 3)
        {
            Vertex a = Vertices[Indices[i]], b = Vertices[Indices[i + 1]], c = Vertices[Indices[i + 2]];
            Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position, across = Vector3.Cross(ray.Direction, ac);
            float area = Vector3.Dot(ab, across);
            // The value is positive only when the triangle faces the ray, so this skips backs and
            // edge-on triangles.
            if (area < 1e-9f) continue;

            Vector3 reach = ray.Origin - a.Position, lean = Vector3.Cross(reach, ab);
            float u = Vector3.Dot(reach, across) / area, v = Vector3.Dot(ray.Direction, lean) / area;
            float distance = Vector3.Dot(ac, lean) / area;
            // The small tolerance stops a ray from slipping between two triangles along their
            // common edge.
            if (u < -1e-3f || v < -1e-3f || u + v > 1.001f || distance > nearest) continue;

            nearest = distance;
            hit = a with { Position = ray.At(distance), Normal = (a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v).Unit() };
        }

        return hit;
    }
}
