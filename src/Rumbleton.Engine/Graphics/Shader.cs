namespace Rumbleton.Engine.Graphics;

/// <summary>A named way of colouring a surface. All of them multiply vertex colour, main texture and the material's colour.</summary>
public sealed record Shader(string Name)
{
    public static readonly Shader Diffuse = new("Tarnwick/Mobile/DiffuseTint");

    /// <summary>Lays "_SnowTexture" over whatever faces up, as strongly as "_BlendAlpha" says.</summary>
    public static readonly Shader Snow = new("Tarnwick/Mobile/DiffuseSnow");

    /// <summary>Ignores the scene's light and shadows. A fixed studio light keeps a model's form readable.</summary>
    public static readonly Shader Studio = new("Tarnwick/Mobile/UnlitTint");

    /// <summary>Under the studio light, with its colours drained.</summary>
    public static readonly Shader Grey = new("Tarnwick/Mobile/DiffuseBlackWhite");

    public static readonly Shader DarkGrey = new("Tarnwick/Mobile/DiffuseBlackWhiteDarker");

    /// <summary>No shading at all.</summary>
    public static readonly Shader Flat = new("Tarnwick/Mobile/Flat");

    /// <summary>No shading, blended by its opacity, after everything solid.</summary>
    public static readonly Shader Translucent = new("Tarnwick/Mobile/Translucent");

    public static IReadOnlyList<Shader> All { get; } = [Diffuse, Snow, Studio, Grey, DarkGrey, Flat, Translucent];

    /// <summary>Whether the scene's light and shadows fall on it.</summary>
    public bool IsSunlit => ReferenceEquals(this, Diffuse) || ReferenceEquals(this, Snow);

    public bool IsBlended => ReferenceEquals(this, Translucent);

    public static Shader Named(string name) =>
        All.FirstOrDefault(shader => shader.Name == name) ?? throw new ArgumentException($"There is no shader named \"{name}\"");
}
