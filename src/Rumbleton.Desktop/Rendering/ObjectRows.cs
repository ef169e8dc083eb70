namespace Rumbleton.Desktop.Rendering;

/// <summary>What the mesh shader is told of each thing that it draws, as its uniform "object" of seven rows.</summary>
internal readonly struct ObjectRows
{
    public const int Count = 7;

    /// <summary>The rows of the placing, each with its part of the translation.</summary>
    private readonly Vector4 x, y, z;
    private readonly Vector4 colour;

    /// <summary>The rows that turn a normal: those of the placing divided by the squared scale, which keeps normals square to a squashed surface.</summary>
    private readonly Vector4 normalX, normalY, normalZ;

    public ObjectRows(in Matrix4x4 place, Vector4 colour)
    {
        var rows = Matrix4x4.Transpose(place);
        (x, y, z, this.colour) = (rows.X, rows.Y, rows.Z, colour);
        var scales = Vector4.Max(x * x + y * y + z * z, new(1e-8f));
        (normalX, normalY, normalZ) = (x / scales, y / scales, z / scales);
    }
}
