namespace Rumbleton.Engine.Graphics;

/// <summary>A soft dark patch on the ground under its parent, shown only while real shadows are switched off.</summary>
public sealed class BlobShadow : Component
{
    private static readonly Mesh Patch = new("Blob shadow", BuildPatch);
    private static readonly PerLaunch<Material> Shade = new(() => new("Blob shadow") { Shader = Shader.Translucent, DrawOrder = -1 });

    public MeshRenderer patch = null!;

    /// <summary>The height in the world at which it lies: just clear of the ground.</summary>
    public float height;

    /// <summary>An object to add as a child of whatever needs a shadow.</summary>
    public static SceneObject Create(float width, float length, float height = 0.5f)
    {
        var patch = new MeshRenderer { Mesh = Patch, Material = Shade.Value, CastsShadow = false, Enabled = false };
        return new("Blob shadow", patch, new BlobShadow { patch = patch, height = height }) { LocalScale = new(width, 1, length) };
    }

    protected internal override void OnLateUpdate()
    {
        // What is parked under the world casts no shadow on it.
        const float Buried = -100;
        bool shown = !Quality.Current.Shadows && Owner.Parent?.Position.Y > Buried;
        if (patch.Enabled != shown) patch.Enabled = shown;
        if (!shown || Owner.Parent is not { } caster) return;

        Owner.Position = caster.Position with { Y = height };
        Owner.Rotation = Rotations.Look(caster.Forward.OnGround());
    }

    private static Geometry BuildPatch()
    {
        const int Sides = 16;
        const float Core = 0.36f, Edge = 0.62f;
        var dark = Colour.Hex(0x241B5D).WithAlpha(0.32f);
        List<Vertex> vertices = [new(default, Vectors.Up, dark.Packed)];
        List<int> indices = [];
        for (int side = 0; side < Sides; side++)
        {
            var outward = Rotations.Yaw(360f * side / Sides).Rotate(Vectors.Forward);
            vertices.AddRange(new(outward * Core, Vectors.Up, dark.Packed), new(outward * Edge, Vectors.Up, dark.WithAlpha(0).Packed));
            int here = 1 + 2 * side, next = 1 + 2 * ((side + 1) % Sides);
            indices.AddRange(0, here, next, here, here + 1, next + 1, here, next + 1, next);
        }

        return new([.. vertices], [.. indices]);
    }
}
