/*
 * Draws a view's particles as instanced meshes and its ribbons as plain triangles, one blending
 * stage at a time. DrawBulky has to come first in a view, because it gathers the particle batches
 * that the later stages only read, while ribbons are gathered afresh in each stage. Both kinds
 * pass through one stream buffer, which is refilled before each draw call.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>Draws the particles of a view, instanced, and its ribbons.</summary>
internal sealed unsafe class ParticlePass(GL gl)
{
    /// <summary>
    /// Instance attributes share a vertex array with the mesh's own, so they must start beyond the
    /// slots that the mesh uses.
    /// </summary>
    private const uint FirstInstanceSlot = 5;

    private readonly ParticleBatches batches = new();
    private readonly List<RibbonCorner> corners = [];
    private readonly GpuCopies<Mesh, GpuMesh> copies = new(mesh => new(gl, mesh.Geometry));
    private readonly uint stream = gl.GenBuffer(), ribbonLayout = gl.GenVertexArray();

    private ShaderProgram ParticleProgram => field ??= new(gl, "Particle");
    private ShaderProgram RibbonProgram => field ??= new(gl, "Particle", "RIBBON");

    /// <summary>Comes first in each view: before the meshes, and before the other two.</summary>
    public void DrawBulky(DrawList view)
    {
        batches.Collect(view);
        Draw(view, Blending.Bulky);
    }

    public void DrawSolids(DrawList view) => Draw(view, Blending.Solid);

    /// <summary>These are few and faint, so they go unsorted.</summary>
    public void DrawSeeThrough(DrawList view)
    {
        // With depth writes off, one faint particle cannot hide another drawn after it, whatever
        // their order. They are still off on return.
        gl.DepthMask(false);
        gl.Blend();
        Draw(view, Blending.Translucent);
        gl.Blend(additive: true);
        Draw(view, Blending.Additive);
    }

    public void FreeOrphans() => copies.FreeOrphans();

    private void Draw(DrawList view, Blending blending)
    {
        bool ready = false;
        foreach (var (kind, poses) in batches.Groups)
        {
            if (kind.Blending != blending || poses.Count == 0) continue;
            // Chosen at the first batch that matches, so a stage without particles sets no
            // uniforms.
            if (!ready) Use(ParticleProgram, view);
            ready = true;

            var mesh = copies.Of(kind.Mesh);
            // Must precede Upload, which describes the instance attributes into whichever vertex
            // array is bound.
            mesh.Bind();
            Upload(poses, FirstInstanceSlot, [4, 4, 3, GlShorthand.PackedColour], perInstance: true);
            gl.DrawElementsInstanced(PrimitiveType.Triangles, mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)poses.Count);
        }

        RibbonTriangles.Collect(view, blending, corners);
        if (corners.Count == 0) return;

        Use(RibbonProgram, view);
        gl.BindVertexArray(ribbonLayout);
        Upload(corners, 0, [3, GlShorthand.PackedColour], perInstance: false);
        // A ribbon may turn either face to the viewer, so culling is lifted for this one call.
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        gl.Enable(EnableCap.CullFace);
    }

    private static void Use(ShaderProgram program, DrawList view)
    {
        program.Use();
        program.SetView(view.Lens, view.Lighting);
    }

    private void Upload<T>(List<T> records, uint slot, ReadOnlySpan<int> sizes, bool perInstance) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stream);
        // This replaces the buffer's whole store, so draws already issued keep the records they
        // were given.
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(records), BufferUsageARB.StreamDraw);
        gl.DescribeRecord<T>(sizes, slot, perInstance);
    }
}
