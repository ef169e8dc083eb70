namespace Rumbleton.Engine.UI;

/// <summary>A run of triangles that are drawn alike, within a clip given in pixels.</summary>
public readonly record struct UiBatch(UiBrush Brush, Texture? Texture, UiBox Clip, int First, int Count);

/// <summary>How a triangle is filled, and so what its vertices' numbers mean.</summary>
public enum UiBrush
{
    /// <summary>Colour alone.</summary>
    Flat,
    /// <summary>
    /// Uv is the offset from the middle; Shape is the straight half-size, the corner radius and the outline's width.
    /// </summary>
    Rounded,
    /// <summary>
    /// Uv is a place in the <see cref="FieldAtlas"/>; Shape starts with the value of the edge and the slope across it.
    /// </summary>
    Field,
    /// <summary>Uv is a place in the batch's texture.</summary>
    Picture,
}

/// <summary>A position in pixels from the bottom left. The colours are packed, and already multiplied by their opacity.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Shape, uint Colour, uint Outline);
