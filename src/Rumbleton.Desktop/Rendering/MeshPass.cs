/*
 * Turns a view's queues of meshes into OpenGL draws. For each view the renderer calls DrawSolids
 * before DrawSeeThrough, so that blended things fall on the solids behind them, and EndFrame
 * closes the window's frame. The queues end in Draw, which places one mesh relative to the view's
 * origin, finds its copy on the graphics card and leaves out triangles known to be hidden.
 * Programs, copies and the flush count are shared between views.
 */
using Silk.NET.OpenGL;
using Shader = Rumbleton.Engine.Graphics.Shader;

namespace Rumbleton.Desktop.Rendering;

/// <summary>Draws the meshes of a view: their surfaces, ink outlines, silhouettes and shadows.</summary>
internal sealed unsafe class MeshPass(GL gl, TextureStore textures)
{
    /// <summary>A software renderer fills pixels on other threads, but only once it is told to: this keeps them busy meanwhile.</summary>
    private const int TrianglesBetweenFlushes = 8000;

    private readonly Sifting sifting = new();
    private readonly MeshPrograms programs = new(gl);
    private readonly GpuCopies<Mesh, GpuMesh> copies = new(mesh => new(gl, mesh.Geometry));
    private uint unflushed;

    public void DrawCasters(DrawList view)
    {
        programs.Forget();
        programs.Use(MeshFeatures.Plain | MeshFeatures.Caster, view);
        foreach (var mesh in view.ShadowCasters.Meshes) Draw(mesh, view, view.ShadowLens);
    }

    /// <summary>
    /// Silhouettes show where something nearer is already drawn, so the order decides what can
    /// cause them. The solids come first and do; the silhouetted meshes come after, or their own
    /// near sides would count as cover; the ground comes last and so causes none.
    /// </summary>
    public void DrawSolids(DrawList view)
    {
        programs.Forget();
        DrawInked(view.Solids, view);
        DrawSilhouettes(view);
        DrawInked(view.Silhouetted, view);
        DrawInked(view.Ground, view);
    }

    public void DrawSeeThrough(DrawList view)
    {
        programs.Forget();
        Material? worn = null;
        foreach (var mesh in view.SeeThrough.Meshes)
        {
            if (mesh.Tint.A <= 0) continue;
            if (mesh.Material != worn)
            {
                Wear(worn = mesh.Material, MeshFeatures.Blended, view);
                gl.Blend();
                // A fading solid still hides its own far side.
                gl.DepthMask(!worn.Shader.IsBlended);
            }

            Draw(mesh, view);
        }
    }

    /// <summary>For a view that is drawn only once.</summary>
    public void Forget(DrawList view)
    {
        foreach (var mesh in view.Solids.Meshes) copies.Forget(mesh.Mesh);
        foreach (var mesh in view.Silhouetted.Meshes) copies.Forget(mesh.Mesh);
    }

    /// <summary>
    /// Meant for once per window frame: the sifting counts a viewing direction as held only over
    /// consecutive frame numbers, and its ration of turns starts again here.
    /// </summary>
    public void EndFrame()
    {
        copies.FreeOrphans();
        sifting.EndFrame();
    }

    private void DrawInked(DrawQueue queue, DrawList view)
    {
        Material? worn = null;
        foreach (var mesh in queue.Meshes)
        {
            if (mesh.Material != worn) Wear(worn = mesh.Material, MeshFeatures.None, view);
            Draw(mesh, view, view.Lens);
        }

        // Forgotten on purpose: in a queue of one material, the outlines would otherwise find it
        // already worn and keep the surface program.
        worn = null;
        // With front faces culled, only the far side of each outline is drawn, and the surfaces
        // already in the depth buffer hide all but its rim.
        gl.CullFace(TriangleFace.Front);
        foreach (var mesh in queue.Meshes)
        {
            if (mesh.Material.Outline <= 0) continue;
            if (mesh.Material != worn)
            {
                programs.Use(MeshFeatures.Plain | MeshFeatures.Outline, view);
                programs.Current.Set("outline", (worn = mesh.Material).Outline);
                programs.Current.Set("plainColour", worn.OutlineColour.WithAlpha(1).ToVector());
            }

            Draw(mesh, view, view.Lens, mesh.Material.Outline);
        }

        gl.CullFace(TriangleFace.Back);
    }

    private void DrawSilhouettes(DrawList view)
    {
        if (view.Silhouetted.Meshes.IsEmpty) return;

        // Passes only behind what is drawn already, and leaves the depth as it was for the meshes
        // themselves, which follow.
        gl.DepthFunc(DepthFunction.Greater);
        gl.DepthMask(false);
        gl.Blend();
        // Each pixel once, or overlapping limbs would show as darker patches.
        gl.Enable(EnableCap.StencilTest);
        // A pixel passes while its stencil bit is unset, and drawing it sets the bit. This relies
        // on the stencil having been cleared when the view began.
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        programs.Use(MeshFeatures.Plain, view);
        foreach (var mesh in view.Silhouetted.Meshes)
        {
            programs.Current.Set("plainColour", mesh.Material.Silhouette.GetValueOrDefault().Premultiplied());
            Draw(mesh, view, view.Lens);
        }

        gl.UseSolidState();
    }

    private void Wear(Material material, MeshFeatures features, DrawList view)
    {
        var shader = material.Shader;
        var main = material.MainTexture;
        var snow = shader == Shader.Snow ? material.Textures.GetValueOrDefault(Material.SnowTextureName) : null;
        if (shader.IsSunlit) features |= view.ShadowLens is null ? MeshFeatures.Lit : MeshFeatures.Lit | MeshFeatures.Shadowed;
        bool grey = shader == Shader.Grey || shader == Shader.DarkGrey;
        if (shader == Shader.Studio || grey) features |= MeshFeatures.Lit | MeshFeatures.Studio;
        if (grey) features |= shader == Shader.Grey ? MeshFeatures.Grey : MeshFeatures.Grey | MeshFeatures.Darkened;
        if (main is not null) features |= MeshFeatures.Textured;
        if (snow is not null) features |= MeshFeatures.Snow;
        if (material.ColourGlows) features |= MeshFeatures.Glowing;
        programs.Use(features, view);

        if (material.ColourGlows) programs.Current.Set("glowColour", material.Colour.ToVector());
        if (main is not null)
        {
            textures.Bind(main);
            programs.Current.Set("uvOffset", material.Vectors.GetValueOrDefault(Material.OffsetName).AsVector2());
        }

        if (snow is not null)
        {
            textures.Bind(snow, MeshPrograms.SnowUnit);
            // Meshes are placed relative to the origin, so this keeps the snow fixed to the world.
            // Were the tile 8, an origin X of 20 would give 4 / 8 = 0.5, and -20 would give -0.5.
            var shift = new Vector2(view.Origin.X % MeshPrograms.SnowTile, view.Origin.Z % MeshPrograms.SnowTile) / MeshPrograms.SnowTile;
            programs.Current.Set("snowShiftAndStrength", new Vector3(shift, material.Floats.GetValueOrDefault(Material.SnowStrengthName)));
        }
    }

    /// <param name="viewer">For a solid, the lens that it is seen through, so that what it hides of itself can be left out.</param>
    private void Draw(MeshRenderer mesh, DrawList view, in Lens? viewer = null, float outline = 0)
    {
        var place = mesh.Owner.ToWorld;
        place.Translation -= view.Origin;
        // Tilts the up axis: a point at height 2 in the mesh moves by twice the lean, and one at
        // height 0 stays put.
        place.Y += new Vector4(mesh.Lean, 0);
        // Mirroring, such as a scale of -1 along one axis, reverses the winding, so the front face
        // is swapped for this draw and then put back.
        bool mirrored = place.GetDeterminant() < 0;
        var rows = new ObjectRows(place, (mesh.Material.ColourGlows ? mesh.Tint : mesh.Material.Colour * mesh.Tint).ToVector());
        gl.Uniform4(programs.ObjectLocation, ObjectRows.Count, (float*)&rows);

        var shape = mesh.Mesh.ReadyAt(view.PixelsPerUnit * place.X.Length());
        var copy = copies.Of(shape);
        // Under an orthographic lens one direction holds for the whole mesh, so it is taken into
        // the mesh's own space to look up the visible triangles. Without such a lens, an inverse
        // or a proven direction, an outline falls back to the inked triangles and a surface to the
        // whole mesh.
        var part = viewer is { Orthographic: true } lens && Matrix4x4.Invert(place, out var toMesh)
            ? copy.Aspects.Of(shape, Vector3.TransformNormal(lens.Forward, toMesh).Unit(), outline, sifting)
            : null;

        if (mirrored) gl.FrontFace(FrontFaceDirection.Ccw);
        unflushed += copy.Draw(part ?? (outline > 0 ? copy.Inked : null));
        if (mirrored) gl.FrontFace(FrontFaceDirection.CW);

        // The count runs on across meshes and passes: 7,900 and then 300 more make 8,200, which
        // flushes and starts again from 0.
        if (unflushed < TrianglesBetweenFlushes) return;
        unflushed = 0;
        gl.Flush();
    }
}
