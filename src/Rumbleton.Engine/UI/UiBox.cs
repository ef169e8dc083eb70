namespace Rumbleton.Engine.UI;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiBox Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public UiBox Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public UiBox Within(UiBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one once it is moved, turned and scaled.</summary>
    public UiBox Transformed(in Matrix4x4 by) => Around(
        Vector2.Transform(Centre, by),
        Vector2.Abs(new(by.M11, by.M12)) * Size.X + Vector2.Abs(new(by.M21, by.M22)) * Size.Y);
}
