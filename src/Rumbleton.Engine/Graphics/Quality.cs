namespace Rumbleton.Engine.Graphics;

/// <summary>How much work goes into the picture. High quality adds shadows and smooth edges.</summary>
public sealed class Quality
{
    public const string Simple = "Simple";
    public const string Full = "Full";

    public static Quality Current => App.Current.Graphics.Quality;

    /// <summary><see cref="Simple"/> or <see cref="Full"/>. Choosing a level sets <see cref="Shadows"/> to suit it.</summary>
    public string Level
    {
        get;
        set => (field, Shadows) = (value, value != Simple);
    } = Full;

    public bool Shadows { get; set; } = true;

    /// <summary>Edges are smoothed along with shadows: whoever switches those off wants speed.</summary>
    public bool Multisampled => Shadows && Level != Simple;
}
