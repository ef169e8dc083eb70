namespace Rumbleton.Content.Kit;

/// <summary>A point, a size or three angles that content can write as <c>(0, 2.5, -1)</c>, or as one number for all three.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) value) => new(new Vector3((float)value.X, (float)value.Y, (float)value.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz value) => value.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;

    public static Xyz operator -(Xyz a, Xyz b) => a.Vector - b.Vector;

    public static Xyz operator *(Xyz a, double factor) => a.Vector * (float)factor;
}
