using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>A mesh on the graphics card. Its attributes are 0 position, 1 normal, 2 colour, 3 uv, 4 ink and glow.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout, vertices, indices;
    private readonly Geometry geometry;
    private (uint Buffer, uint Count)? inked;

    public GpuMesh(GL gl, Geometry geometry)
    {
        (this.gl, this.geometry) = (gl, geometry);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        IndexCount = (uint)geometry.Indices.Length;
        Aspects = new(gl);
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);
        gl.DescribeRecord<Vertex>([3, 3, GlShorthand.PackedColour, 2, 2]);
    }

    public uint IndexCount { get; }

    internal MeshAspects Aspects { get; }

    /// <summary>The triangles that have an outline at all.</summary>
    internal (uint Buffer, uint Count) Inked => inked ??= gl.UploadIndices(
        [.. geometry.Indices.Where((_, i) => geometry.Vertices[geometry.Indices[i - i % 3]].Ink > 0)]);

    public void Bind(uint? otherIndices = null)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, otherIndices ?? indices);
    }

    /// <summary>Draws the whole mesh, or the part that these indices pick, and answers how many triangles that was.</summary>
    public uint Draw((uint Buffer, uint Count)? part = null)
    {
        uint count = part?.Count ?? IndexCount;
        Bind(part?.Buffer);
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
        return count / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        gl.DeleteBuffer(inked.GetValueOrDefault().Buffer);
        Aspects.Dispose();
    }
}
