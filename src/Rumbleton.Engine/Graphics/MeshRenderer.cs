namespace Rumbleton.Engine.Graphics;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool CastsShadow { get; set; } = true;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Owner.ToWorld);
}
