namespace Rumbleton.Engine.Maths;

/// <summary>A box whose faces are square to the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and adds nothing to a union.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty) return this;

        var size = Size;
        return Around(
            Vector3.Transform(Centre, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * size.X + Vector3.Abs(matrix.Y.AsVector3()) * size.Y +
            Vector3.Abs(matrix.Z.AsVector3()) * size.Z);
    }
}
