using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>What a variant of the mesh shader does. Each is a macro of the same name there.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Lit = 1,
    Studio = 2,
    Shadowed = 4,
    Textured = 8,
    Snow = 16,
    Blended = 32,
    Plain = 64,
    Outline = 128,

    /// <summary>Seen from the sun.</summary>
    Caster = 256,
    Grey = 512,
    Darkened = 1024,
    Glowing = 2048,
}

/// <summary>The variants of the mesh shader, each compiled on first use and told about a view once.</summary>
internal sealed class MeshPrograms(GL gl)
{
    public const int SnowUnit = 1;

    /// <summary>The width of ground that the snow texture covers before it repeats.</summary>
    public const int SnowTile = 40;

    private readonly Dictionary<MeshFeatures, ShaderProgram> variants = [];
    private readonly HashSet<MeshFeatures> told = [];
    private MeshFeatures? inUse;

    public ShaderProgram Current { get; private set; } = null!;

    /// <summary>Where the current variant takes a mesh's place and colour.</summary>
    public int ObjectLocation { get; private set; }

    /// <summary>For a new view, or after another pass has used its own program.</summary>
    public void Forget()
    {
        told.Clear();
        inUse = null;
    }

    public void Use(MeshFeatures features, DrawList view)
    {
        if (features == inUse) return;

        if (!variants.TryGetValue(features, out var program)) variants[features] = program = Compile(features);
        program.Use();
        (inUse, Current, ObjectLocation) = (features, program, program.Location("object"));
        if (!told.Add(features)) return;

        program.SetView(view.Lens, (features & MeshFeatures.Studio) != 0 ? Lighting.Studio(view.Lens.Rotation) : view.Lighting);
        if (view.ShadowLens is not { } sun) return;

        const float TexelsOfLift = 1.2f;
        var toShadowMap = Matrix4x4.CreateTranslation(view.Origin - sun.Position) * sun.ViewProjection;
        program.Set((features & MeshFeatures.Caster) != 0 ? "viewProjection" : "toShadowMap", toShadowMap);
        program.Set("shadowLift", TexelsOfLift * 2 * sun.HalfHeight / ShadowFit.Texels);
    }

    private ShaderProgram Compile(MeshFeatures features)
    {
        var program = new ShaderProgram(gl, "Mesh", [.. features.ToString().ToUpperInvariant().Split(", "), $"SNOW_TILE {SnowTile}.0"]);
        program.Use();
        program.Set("snowTexture", SnowUnit);
        program.Set("shadowMap", ShadowMap.Unit);
        return program;
    }
}
