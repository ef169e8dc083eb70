using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>A mesh on the graphics card. Its attributes are 0 position, 1 normal, 2 colour, 3 uv, 4 ink and glow.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout, vertices, indices;

    public GpuMesh(GL gl, Geometry geometry)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        IndexCount = (uint)geometry.Indices.Length;
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);
        gl.DescribeRecord<Vertex>([3, 3, GlShorthand.PackedColour, 2, 2]);
    }

    public uint IndexCount { get; }

    public void Bind() => gl.BindVertexArray(layout);

    public void Draw()
    {
        Bind();
        gl.DrawElements(PrimitiveType.Triangles, IndexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
