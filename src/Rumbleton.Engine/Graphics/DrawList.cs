namespace Rumbleton.Engine.Graphics;

/// <summary>What one view shows, culled and sorted. The world has no end, so it is drawn relative to <see cref="Origin"/>.</summary>
public sealed class DrawList
{
    private readonly ShadowFit shadowFit = new();
    private Bounds sunlit;

    public Lens Lens { get; private set; }
    public Frustum Frustum { get; private set; }
    public Vector3 Origin => Lens.Position;
    public int CullingMask { get; private set; }
    public Colour? Background { get; private set; }
    public Lighting Lighting { get; private set; }

    /// <summary>Nearest first, so that fewer pixels are filled twice.</summary>
    public DrawQueue Solids { get; } = new();

    /// <summary>Solids whose shape shows through those in <see cref="Solids"/>.</summary>
    public DrawQueue Silhouetted { get; } = new();

    /// <summary>Solids with a draw order above zero. They come last, and so bring out no silhouette.</summary>
    public DrawQueue Ground { get; } = new();

    /// <summary>Farthest first.</summary>
    public DrawQueue SeeThrough { get; } = new();

    public DrawQueue ShadowCasters { get; } = new();

    /// <summary>The sun's view for the shadow map, if there are shadows to draw.</summary>
    public Lens? ShadowLens { get; private set; }

    /// <summary>How large the view shows things. In perspective, where that depends, as large as can be.</summary>
    public float PixelsPerUnit { get; internal set; } = float.MaxValue;

    internal bool SortsByDepth { get; set; } = true;

    /// <summary>The view of a model that is in no scene, filling a portrait.</summary>
    public static DrawList Of(Portrait portrait)
    {
        var subject = portrait.BuildSubject();
        var rotation = Rotations.Euler(portrait.ViewAngles);
        var lens = Lens.Around(Lens.PointsOf(subject), rotation, 1, portrait.Margin);
        if (portrait.Focus?.Invoke() is { } focus)
        {
            var box = focus.Transformed(subject.ToWorld);
            var centre = lens.ToWorld(lens.ToViewport(box.Centre) with { Z = 0 });
            lens = lens with { Position = centre, HalfHeight = MathF.Max(box.Size.X, box.Size.Y) / 2 * (1 + portrait.Margin) };
        }

        var parts = new LiveList<MeshRenderer>();
        MeshRenderer.ShownBy(subject).ForEach(parts.Add);
        var list = new DrawList();
        list.Collect(lens, LayerMask.All, Colour.Clear, Lighting.Studio(rotation), parts);
        // The scenes' particles and ribbons are no part of it.
        list.CullingMask = 0;
        return list;
    }

    internal void Collect(in Lens lens, int mask, Colour? background, in Lighting lighting, LiveList<MeshRenderer> meshes)
    {
        var frustum = new Frustum(lens);
        (Lens, Frustum, CullingMask, Background, Lighting) = (lens, frustum, mask, background, lighting);
        (ShadowLens, sunlit) = (null, Bounds.Empty);
        ReadOnlySpan<DrawQueue> queues = [Solids, Silhouetted, Ground, SeeThrough, ShadowCasters];
        foreach (var queue in queues) queue.Clear();

        var forward = lens.Forward;
        foreach (var mesh in meshes)
        {
            if (!LayerMask.Holds(mask, mesh.Owner.Layer)) continue;
            var box = mesh.WorldBounds;
            if (!frustum.Touches(box)) continue;

            var material = mesh.Material;
            float distance = SortsByDepth ? Vector3.Dot(box.Centre - lens.Position, forward) : Vector3.Distance(box.Centre, lens.Position);
            if (mesh.IsSeeThrough) SeeThrough.Add(mesh, -distance);
            else (material.Silhouette is not null ? Silhouetted : material.DrawOrder > 0 ? Ground : Solids).Add(mesh, distance);
            if (material.Shader.IsSunlit) sunlit = sunlit.Including(box);
        }

        foreach (var queue in queues) queue.Sort();
    }

    internal void CollectShadows(LiveList<MeshRenderer> meshes)
    {
        if (sunlit.IsEmpty) return;

        var (map, casting) = shadowFit.Fit(Lens, Lighting.Rotation, sunlit);
        foreach (var mesh in meshes)
        {
            if (!mesh.CastsShadow || !LayerMask.Holds(CullingMask, mesh.Owner.Layer) || mesh.Material.Shader.IsBlended) continue;
            var box = mesh.WorldBounds;
            if (casting.Touches(box) && mesh.Tint.A > 0 && ShadowIsInView(box, map.Forward)) ShadowCasters.Add(mesh, 0);
        }

        if (!ShadowCasters.Meshes.IsEmpty) ShadowLens = map;
    }

    /// <summary>The map is square to the sun, not to the view, so much that is on it throws its shadow where nobody looks.</summary>
    private bool ShadowIsInView(in Bounds caster, Vector3 sunlight)
    {
        const float AlmostLevel = -0.1f;
        if (sunlight.Y > AlmostLevel) return true;

        var toLowestGround = sunlight * MathF.Max(0, caster.Max.Y - sunlit.Min.Y) / -sunlight.Y;
        return Frustum.Touches(caster.Including(caster.Max + toLowestGround).Including(caster.Min + toLowestGround.OnGround()));
    }
}
