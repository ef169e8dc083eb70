namespace Rumbleton.Engine.Graphics;

/// <summary>How a surface is drawn. It is shared: changing it changes everything that wears it.</summary>
public sealed class Material(string name)
{
    public const string MainTextureName = "_MainTex";

    /// <summary>A vector whose x and y shift the main texture.</summary>
    public const string OffsetName = "_offset";

    public const string SnowTextureName = "_SnowTexture";
    public const string SnowStrengthName = "_BlendAlpha";

    public string Name => name;
    public Shader Shader { get; set; } = Shader.Diffuse;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour makes the surface glow, the more the further it is from white, where otherwise it would darken it.</summary>
    public bool ColourGlows { get; set; }

    /// <summary>The width of the ink outline, in the mesh's own units; 0 for none.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Hex(0x241B3D);

    /// <summary>Where something solid hides the surface, its shape shows through in this colour.</summary>
    public Colour? Silhouette { get; set; }

    /// <summary>Among solid things, higher numbers are drawn later: ground, which much else covers, goes last.</summary>
    public int DrawOrder { get; set; }

    public Dictionary<string, Texture> Textures { get; } = [];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, Vector4> Vectors { get; } = [];

    public Texture? MainTexture
    {
        get => Textures.GetValueOrDefault(MainTextureName);
        set
        {
            if (value is null) Textures.Remove(MainTextureName);
            else Textures[MainTextureName] = value;
        }
    }
}
